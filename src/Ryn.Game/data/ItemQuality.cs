namespace Ryn;

/// <summary>How fine a thing is: items and equipment, and also skills, techniques, creatures and titles.</summary>
public enum ItemQuality { NORMAL, GOOD, NICE, RARE, EPIC, LEGENDARY, PERFECT }
