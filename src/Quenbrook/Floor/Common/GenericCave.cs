namespace Quenbrook.Floor.Common;

/// <summary>Whatever fills a line slot: a cave line, a buyable slot or a locked one.</summary>
public abstract class GenericCave : ScrollChangeListener;
