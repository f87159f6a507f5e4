namespace Ryn;

/// <summary>The tab of the bag that an item lies under.</summary>
public enum ItemType { CONSUME, MATERIAL, BOOK, PIECE, OTHER }
