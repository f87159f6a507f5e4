namespace Ryn;

/// <summary>How pets and their elements appear on the screens.</summary>
public static class PetLooks
{
    private static readonly Color[] ElementColors =
    [
        Palette.Faint, Palette.Gold, Color.Parse("#7DBB5E"), Palette.Azure,
        Color.Parse("#E2683F"), Color.Parse("#B98B5A"), Palette.Jade, Color.Parse("#A98BEA"),
    ];

    extension(Pet pet)
    {
        public string Icon => GameData.NpcIcon + "Pets/" + pet.Name;

        public string Growth => $"{pet.Curve * 100:f2}";
    }

    extension(ElementType element)
    {
        public Color Tint => ElementColors[(int)element];

        /// <summary>The item on which pets of this element gain stars and evolve.</summary>
        public string Fragment => element.DisplayName() + (element == ElementType.NULL ? "" : "之") + "宠物碎片";
    }
}
