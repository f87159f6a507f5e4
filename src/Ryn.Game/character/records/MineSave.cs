namespace Ryn;

/// <summary>The mining tool in use.</summary>
public sealed class MineSave : ToolSave;
