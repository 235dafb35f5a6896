namespace Quenbrook.DevTools.Saves;

/// <summary>How an import ended. Every outcome but the first leaves the store and the running game as they were.</summary>
public enum ImportOutcome
{
    Loaded,
    NotASave,
    Incomplete,
    ForeignEntry,
    Damaged,
    NotWritten,
}
