namespace Quenbrook.Engine.Production;

/// <summary>How many workers of one type a line has.</summary>
public readonly record struct WorkersNumber(string Identifier, int Number);
