namespace Quenbrook.Ui.Account;

/// <summary>Covers the screen and takes every touch while the account service is waited for.</summary>
public sealed class LoadingOverlay : Shape
{
    public LoadingOverlay() : base(Palette.Well.WithAlpha(0.85f))
    {
        (Stretch, BlocksPointer) = (Stretch.Both, true);
        Add(new Column
        {
            Spacing = 40,
            Children = { new LoadingIcon { Size = new(200) }, new Label("Connecting...", TextStyles.Title) },
        });
    }
}
