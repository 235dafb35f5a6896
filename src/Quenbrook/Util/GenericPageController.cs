namespace Quenbrook.Util;

/// <summary>The root of a scene that answers the back key: the map, the floor or the shop.</summary>
public abstract class GenericPageController : Node
{
    protected GenericPageController() => Stretch = Stretch.Both;

    public abstract void HandleAndroidBack();
}
