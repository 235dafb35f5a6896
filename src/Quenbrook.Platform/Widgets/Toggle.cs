namespace Quenbrook.Platform.Widgets;

/// <summary>A button that every tap turns on or off. A subclass shows the state.</summary>
public abstract class Toggle(string? path) : Button(path)
{
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    /// <summary>Called when the player changes the state, not when the code does.</summary>
    public Action<bool>? OnChanged { get; set; }

    protected abstract void ShowState();

    protected override void Tap()
    {
        IsOn = !IsOn;
        OnChanged?.Invoke(IsOn);
    }
}
