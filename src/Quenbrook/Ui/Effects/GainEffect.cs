/*
 * Shows an amount and a coin in one row and animates them with a single clip. A caller sets the
 * text and the city's coin, then plays the clip under the name GainBonus; GetAnimLength tells how
 * long that takes.
 */
using Quenbrook.Game;

namespace Quenbrook.Ui.Effects;

/// <summary>What a multiplied sale paid: an amount and a coin that pop up, rise and fade.</summary>
[Template(Template)]
public sealed class GainEffect : Node
{
    public const string Template = "Prefabs/Gain";
    public const string GainBonus = "GainBonus";

    private readonly Label label = new("", TextStyles.Money with { Size = 38 }) { MaxWidth = 170 };
    private readonly Picture coinImg = new();

    public GainEffect()
    {
        Size = new Vector2(250, 60);
        var content = Add(new Row
        {
            Spacing = 6,
            Height = 68,
            Padding = new(20, 0, 12, 0),
            Children = { Surfaces.Well(), label, coinImg },
        });
        // Moves the inner row and not the node, whose own position stays with the caller. The row
        // is opaque until 0.9 seconds and gone at 1.1, when the rise ends.
        Animator.Add(new Clip(GainBonus)
            .Scale(content, (0, 0.3f), (0.2f, 1, Ease.OutBack))
            .Y(content, (0, 0), (1.1f, 150, Ease.Linear))
            .Alpha(content, (0, 1), (0.9f, 1), (1.1f, 0)));
    }

    public void SetText(string text) => label.Text = text;

    public void SetCoinImg(int cityID) => coinImg.Show(GameManager.GetCoinAssetName(cityID, small: true));

    public void PlayAnim(string animName) => Animator.Play(animName);

    public float GetAnimLength(string animName) => Animator[animName].Length;
}
