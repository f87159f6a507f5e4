namespace Ryn.Platform;

/// <summary>The two type faces: one for reading, one for titles.</summary>
public enum Face { Text, Brush }

/// <summary>How a run of characters looks.</summary>
public readonly record struct TextStyle(float Size, Color Color, Face Face = Face.Text, bool Bold = false);
