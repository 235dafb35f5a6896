namespace Quenbrook.Util;

/// <summary>Hands the back key to the active scene, for the whole run.</summary>
public sealed class NavigationHelper : Node
{
    protected override void OnUpdate(float deltaTime)
    {
        var app = App.Current;
        if (app.Input.BackPressed && app.Stage.Scene is GenericPageController page)
            page.HandleAndroidBack();
    }
}
