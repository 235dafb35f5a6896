namespace Quenbrook.Floor.Managers;

/// <summary>A manager as jointed parts, with the origin at the feet. Left and right are as the player sees them.</summary>
internal sealed class BossFigure : Node
{
    private const string Folder = "Sprites/managers/";

    public BossFigure(string costume)
    {
        Picture Leg(float x) => new($"{Folder}{costume}_leg") { Pivot = new(0.42f, 0.9f), Position = new(x, 37) };
        Node Arm(float x) => new() { Position = new(x, 49), Children = { new Picture($"{Folder}{costume}_arm") { Y = -17 } } };

        Add(new Picture(Folder + "shadow") { Y = 1 });
        Body = Add(new Node { Children = { (LeftLeg = Leg(-13)), (RightLeg = Leg(13)) } });
        var hips = Body.Add(new Node { Y = 30 });
        Torso = hips.Add(new Node { Children = { new Picture($"{Folder}{costume}_body") { Y = 28 } } });
        Head = Torso.Add(new Node { Y = 58, Children = { new Picture($"{Folder}{costume}_head") { Y = 40 } } });
        var face = Head.Add(new Node { Position = new(3, 28) });
        Eyes = face.Add(new Picture(Folder + "eyes"));
        Mouth = face.Add(new Picture(Folder + "mouth") { Dock = Anchors.Top, Y = -16 });
        Lap = Torso.Add(new Node { Y = 26 });
        LeftArm = Torso.Add(Arm(-29));
        RightArm = Torso.Add(Arm(29));
        Hand = RightArm.Add(new Node { Y = -33 });
    }

    /// <summary>Everything but the shadow.</summary>
    public Node Body { get; }

    public Node LeftLeg { get; }

    public Node RightLeg { get; }

    public Node Torso { get; }

    public Node Head { get; }

    public Node Eyes { get; }

    public Node Mouth { get; }

    public Node LeftArm { get; }

    public Node RightArm { get; }

    /// <summary>Holds a prop at the end of the right arm.</summary>
    public Node Hand { get; }

    /// <summary>Holds a prop in front of the body, under both hands.</summary>
    public Node Lap { get; }

    /// <summary>Adds a prop that stays unseen until a clip fades it in.</summary>
    public static Picture Prop(Node holder, string name, Vector2 position, float rotation = 0) =>
        holder.Add(new Picture(Folder + name) { Position = position, Rotation = rotation, Alpha = 0 });
}
