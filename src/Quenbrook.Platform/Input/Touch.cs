namespace Quenbrook.Platform.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>The finger or mouse in one step, in world coordinates.</summary>
/// <param name="Target">The node that stopped the pointer when the touch began.</param>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta, Node? Target);
