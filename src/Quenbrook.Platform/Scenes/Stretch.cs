namespace Quenbrook.Platform.Scenes;

/// <summary>The directions in which a node fills its parent.</summary>
[Flags]
public enum Stretch
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
