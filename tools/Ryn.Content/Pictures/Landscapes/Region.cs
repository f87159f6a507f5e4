namespace Ryn.Content;

/// <summary>The colours and the lie of the land in one kind of country; relief runs from flat at 0 to towering at 1.</summary>
internal sealed record Region(Color Sky, Color Mist, Color Ink, Color Moon, float Relief);
