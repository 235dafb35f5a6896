# The waits, gestures and checks of a game played with real mouse events in a window on the current display.
# Nothing here depends on the machine's speed: a gesture is repeated until the save shows that it has worked.
# Sourced by .ci/window and tools/wine-test, which start the game, set $pid to its process and $data to its data folder.
patience=90
pid=
data=
window=

fail() {
  echo "$1"
  [[ ! -f $data/game.log ]] || tail -n 40 "$data/game.log"
  exit 1
}

# repeat WHAT ACTION CONDITION...: runs the action until the condition holds.
repeat() {
  local what=$1 action=$2 deadline=$((SECONDS + patience))
  shift 2
  until "$@"; do
    kill -0 "$pid" 2>/dev/null || { pid= && fail "The game ended before $what"; }
    ((SECONDS < deadline)) || fail "Gave up waiting for $what"
    $action
    sleep 0.5
  done
}

# The search fails when a window goes away under it, as the ones that probe for OpenGL do.
has_window() { window=$(xdotool search --onlyvisible --name '^Quenbrook$' 2>/dev/null); }

saved() { jq -e "$1" "$data/preferences.json" &>/dev/null; }

# Waits for a game that has been asked to quit, which must end well.
ends_well() {
  local status=0
  timeout "$patience" tail --pid="$pid" -f /dev/null || fail "The game did not end"
  wait "$pid" || status=$?
  pid=
  ((status == 0)) || fail "The game ended with the exit code $status"
}

# refuses TEXT COMMAND...: the command must fail with a single line that holds the text.
refuses() {
  local text=$1 output
  shift
  if output=$(timeout "$patience" "$@" 2>&1); then fail "Started although it should have said: $text"; fi
  [[ $output == *"$text"* && $output != *$'\n'* ]] || fail "Expected one line with '$text', got: $output"
}

# Points are in canvas units from the top left corner, for a window that shows the canvas at half its size.
point() { echo mousemove --window "$window" $(($1 / 2)) $(($2 / 2)); }
tap() { xdotool $(point "$1" "$2") click 1; }

accept_consent() { tap 540 1210; }
buy_line() { tap 630 1076; }
send_elevator() { tap 90 940; }
send_scooter() { tap 825 640; }
swipe_tree() { xdotool $(point 750 1076) mousedown 1 sleep 0.05 $(point 500 1080) sleep 0.05 $(point 250 1084) mouseup 1; }

# The first head grows in any of the tree's six places.
pick_head() {
  tap 494 1018 && tap 466 1054 && tap 523 1057 && tap 494 1090 && tap 459 1121 && tap 529 1123
}

# reach STEP GESTURE. Each step is ended only by its own gesture, so the save cannot skip one.
reach() {
  repeat "the tutorial's step $1" "$2" saved ".qbk_tuto_step == \"$1\""
  echo "$2: reached $1 after $SECONDS s"
}

# A new player gives consent and plays the whole tutorial, in a window of 540x960 that has just opened.
play_tutorial() {
  repeat "the consent" accept_consent saved '.sdkbundle_consent_agreement == 1'
  reach HEAD buy_line
  reach SWIPE pick_head
  reach ELEVATOR swipe_tree
  reach SCOOTER send_elevator
  reach FINISHED send_scooter
}

# The save of a closed game that has made its first sale. Only leaving the floor in good order notes the last zone.
check_first_sale() {
  saved '.qbk_tuto_step == "FINISHED" and .sdkbundle_consent_agreement == 1 and .last_city_visited == 1
    and (.TBQSave_City_1 | fromjson.cityCurrency > 0)
    and (.TBQSave_1_1 | fromjson | [.pools[].lines | length] == [1, 1, 1])
    and (.qbksave_1_1 | fromjson.boxesFilling | length == 1)' || fail "The save is wrong: $(<"$data/preferences.json")"
  if grep -q ' \(Error\|Critical\): ' "$data/game.log"; then fail "The game logged an error"; fi
}
