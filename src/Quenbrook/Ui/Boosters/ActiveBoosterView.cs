using Quenbrook.Game.Boosters;

namespace Quenbrook.Ui.Boosters;

/// <summary>A running boost in the boosters popup: its picture, its power and its time left.</summary>
public sealed class ActiveBoosterView : Node
{
    public ActiveBoosterView(Booster booster)
    {
        Size = new Vector2(146, 180);
        Children.Add(
        [
            Surfaces.Tile(),
            new Picture(booster.icon) { Position = new(-6, 28), Width = 100 },
            new Label($"x{booster.multiplicator}", TextStyles.Money with { Size = 36 }) { Dock = Anchors.Right, X = -10 },
            timerText,
        ]);
        timerText.SetTimer(booster.duration * 1000L);
    }

    public TimeLabel timerText { get; } = new(TextStyles.Small) { Y = -46, MaxWidth = 124 };
}
