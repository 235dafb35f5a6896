namespace Quenbrook.DevTools.Consoles;

/// <summary>A column of test-only controls. Outside a test build it removes itself as it is loaded.</summary>
public abstract class QuickCheat : Column
{
    private const float ButtonSize = 96;

    protected QuickCheat()
    {
        (Spacing, Padding) = (6, new Insets(14, 14, 14, 20));
        Add(Surfaces.Tile());
    }

    protected ThemedButton AddButton(string name, ButtonColor color, Node face, Action onTap) =>
        Add(ConsoleParts.Button(name, color, new Vector2(ButtonSize), onTap, face));

    protected override void OnLoaded()
    {
        if (!IDManager.Instance.Test)
            Destroy();
    }
}
