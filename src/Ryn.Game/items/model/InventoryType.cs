namespace Ryn;

/// <summary>Which of the two bags is meant.</summary>
public enum InventoryType { ITEM, EQUIPMENT }
