namespace Quenbrook.Platform.Input;

/// <summary>A node that answers taps on itself and its children.</summary>
public interface IPressable
{
    void Press(Vector2 point);

    /// <param name="isTap">False when the pointer slid off or turned into a drag.</param>
    void Release(Vector2 point, bool isTap);
}

/// <summary>A node that may take over a press that moves.</summary>
public interface IDraggable
{
    /// <summary>Asked in every step of a press until one node accepts; the nearest is asked first.</summary>
    bool AcceptsDrag(Vector2 travelled);

    void Drag(Vector2 point, Vector2 delta);

    void EndDrag();
}

/// <summary>A node that hears the wheel while the pointer is over it.</summary>
public interface IWheelTarget
{
    /// <param name="notches">Positive when the wheel rolls away from the player.</param>
    void Wheel(float notches);
}

/// <summary>A node that takes the back key for itself while it is shown. The topmost one gets it.</summary>
public interface IBackKeyTarget
{
    void HandleBackKey();
}

/// <summary>A node that takes the keyboard once it is pressed.</summary>
public interface ITextTarget
{
    void Insert(string text);

    void Erase();
}
