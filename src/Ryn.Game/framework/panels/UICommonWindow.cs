namespace Ryn;

/// <summary>A panel with no behaviour of its own, for windows that their opener fills.</summary>
public sealed class UICommonWindow : UIBase;
