using Quenbrook.Balancing;
using Quenbrook.Floor.Drones;

namespace Quenbrook.Floor.Plants;

// Lookups by strain. A value that names no strain is treated as the classic one.
public sealed partial class Head
{
    public static string AssetNameForType(HEAD_TYPE type) => Strain.Of(type).Picture;

    public static string DisplayNameForType(HEAD_TYPE type) => Strain.Of(type).DisplayName;

    public static Color SwipeColorForType(HEAD_TYPE type) => Strain.Of(type).SwipeColor;

    public static int GetPinceMovement(HEAD_TYPE type) => Strain.Of(type).GripOffset;

    public static ClawClip GetPinceAnimation(HEAD_TYPE type, ClawClip basic) =>
        Strain.Of(type).PickClip is { } path ? PickClips.Load(path) : basic;
}
