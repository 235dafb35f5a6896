using Quenbrook.Balancing;
using Quenbrook.Game.Tutorial;
using STEP = Quenbrook.Game.Tutorial.TutorialManager.STEP;

namespace Quenbrook.Floor.Plants;

/// <summary>A pot under a lamp. Once spawned it holds a plant whose six heads grow one at a time.</summary>
public sealed partial class Tree : Node
{
    private static readonly Predicate<Head> Grown = head => head.IsGrown();

    // Drones ask for heads many times a second, so the answers share two lists.
    private readonly List<Head> headsToPick = [];
    private readonly List<Head> candidates = [];
    private bool headGrowing;
    private bool tuto_hand;
    private bool tuto_grown_head;

    private static TutorialManager Tutorial => TutorialManager.Instance;

    public void InitHeads(Sprite? texture, int treeId, int lineId)
    {
        for (var i = 0; i < heads.Length; i++)
            heads[i].Init(texture, treeId * GameConfig.MAX_HEADS_PER_TREE + i, lineId);
    }

    public void Spawn()
    {
        plant.Active = true;
        pot.Show("Sprites/lines/pot");
        light.SwitchOn();
        Animator.Play(SpawnClipName);
    }

    public bool IsSpawned() => plant.Active;

    public IReadOnlyList<Head> GetHeads() => heads;

    public void Flickle() => light.Flickle();

    public void SetHalo(bool on) => light.SetHalo(on);

    public void SetShaking(bool on)
    {
        foreach (var head in heads)
            head.SetShaking(on);
    }

    public void StartNextGrowth()
    {
        if (Tutorial.GetStep() == STEP.HEAD && Array.Find(heads, Grown) is { } grown)
        {
            Tutorial.ShowHandTutorial(grown);
            return;
        }

        if (headGrowing || Collect(candidates, grown: false).Count == 0)
            return;

        headGrowing = true;
        App.Current.Random.Pick(candidates).StartGrowth();
    }

    public void StartAllGrowth()
    {
        headGrowing = true;
        foreach (var head in heads)
            head.StartGrowth();
    }

    public void HeadGrowthComplete(int headIndex)
    {
        heads[headIndex].HandleGrowthEnd();
        var step = Tutorial.GetStep();
        // A tree whose offer was turned down may offer again.
        if (step == STEP.HEAD && !tuto_hand)
            tuto_hand = Tutorial.ShowHandTutorial(heads[headIndex]);
        else if (step == STEP.SWIPE && !tuto_grown_head)
            tuto_grown_head = Tutorial.ShowHandTutorial(headGroup);

        headGrowing = false;
        if (step > STEP.SWIPE)
            StartNextGrowth();
    }

    /// <summary>The grown heads in order. The next call refills the same list.</summary>
    public List<Head> GetHeadsToPick() => Collect(headsToPick, grown: true);

    /// <summary>Any grown head, else the one that grows, else any head.</summary>
    public Head GetHeadToPick() => Collect(candidates, grown: true).Count > 0
        ? App.Current.Random.Pick(candidates)
        : Array.FindLast(heads, head => head.IsGrowing()) ?? App.Current.Random.Pick(heads);

    /// <summary>One bit for each head, set when it is grown.</summary>
    public byte SaveGrownHeads()
    {
        var mask = 0;
        for (var i = 0; i < heads.Length; i++)
            mask |= heads[i].IsGrown() ? 1 << i : 0;
        return (byte)mask;
    }

    public void ResumeGrownHeads(int data)
    {
        for (var i = 0; i < heads.Length; i++)
        {
            if ((data >> i & 1) != 0)
                heads[i].ForceGrown();
        }
    }

    private void HandlePotClicked()
    {
        if (!Animator.IsPlaying(SpawnClipName))
            Animator.Play(IsSpawned() ? FilledPotClipName : EmptyPotClipName);
    }

    private void HandleClipEnded(string clip)
    {
        if (clip != SpawnClipName)
            return;

        // Each tree starts somewhere else in its breath, or the whole floor would sway as one.
        foliage.Animator.Play(BreathingClipName, App.Current.Random.Range(0, BreathSeconds));
        if (Tutorial.GetStep() == STEP.SWIPE)
            ResumeSwipeLesson();
        else
            StartNextGrowth();
    }

    private void ResumeSwipeLesson()
    {
        Log.Info("Resume Swipe");
        foreach (var head in GetHeadsToPick())
            Log.Info($"Head number {Array.IndexOf(heads, head)} grown");
        if (!Array.TrueForAll(heads, Grown))
        {
            // The hand shows one swipe, which must bring in all six heads that end the lesson.
            StartAllGrowth();
            return;
        }

        Log.Info("all head here, resume swipe tuto");
        Tutorial.ShowHandTutorial(headGroup);
    }

    private List<Head> Collect(List<Head> found, bool grown)
    {
        found.Clear();
        foreach (var head in heads)
        {
            if (head.IsGrown() == grown)
                found.Add(head);
        }

        return found;
    }
}
