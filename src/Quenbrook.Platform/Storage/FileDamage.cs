namespace Quenbrook.Platform.Storage;

/// <summary>What damage found in a file of the data folder cost.</summary>
public enum DamageCost
{
    /// <summary>No whole copy was left: what could still be read was kept, and every damaged version set aside.</summary>
    Salvaged,

    /// <summary>No whole copy was left, and nothing of it is kept: every damaged version was set aside.</summary>
    SetAside,

    /// <summary>One record in the file could not be read and had no good copy: it alone was set aside.</summary>
    RecordLost,
}

/// <summary>Damage found in a file, for the game to tell the player in its own words.</summary>
/// <param name="Name">The file, as it was opened in the data folder.</param>
/// <param name="Cost">What the damage cost.</param>
/// <param name="Versions">How many versions of the file (itself, its copies) were damaged.</param>
public readonly record struct FileDamage(string Name, DamageCost Cost, int Versions = 1);
