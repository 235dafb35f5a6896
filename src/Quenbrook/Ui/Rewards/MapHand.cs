namespace Quenbrook.Ui.Rewards;

/// <summary>A hand that points down at a copy of the map button, until the player goes there.</summary>
public sealed class MapHand : Node
{
    private readonly Button mapButton;
    private readonly Node pointer = new() { IgnoresPointer = true };

    public MapHand(Button mapButton)
    {
        this.mapButton = mapButton;
        Stretch = Stretch.Both;
        Add(new Mirror(mapButton) { Name = "mapBtnCopy", OnTap = mapButton.OnTap });
        var hand = Add(pointer).Add(new Picture("Sprites/tutorial/hand_left") { Name = "handObject", Scale = new(1, -1) });
        Animator.Play(new Clip("Point").Looping().X(hand, (0, 60), (0.5f, 80), (1, 60)).Y(hand, (0, 150), (0.5f, 180), (1, 150)));
    }

    protected override void OnLateUpdate(float deltaTime) => pointer.WorldPosition = mapButton.WorldPosition;
}
