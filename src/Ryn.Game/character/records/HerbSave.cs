namespace Ryn;

/// <summary>The herb tool in use.</summary>
public sealed class HerbSave : ToolSave;
