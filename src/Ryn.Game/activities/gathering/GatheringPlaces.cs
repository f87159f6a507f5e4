namespace Ryn;

/// <summary>Where the player can gather by hand. A place's id is its position in its list.</summary>
public static class GatheringPlaces
{
    /// <summary>Followed by a place's name, the path of its landscape.</summary>
    public const string Landscape = "Landscapes/Gathering/";

    public static readonly string[] Waters = ["清风河", "天霖湖", "云梦泽"];
    public static readonly string[] Mines = ["碎石山", "淬火峰", "远岭山脉"];
    public static readonly string[] Fields = ["废弃药田", "皇家药田", "远古药田"];

    /// <summary>A row with a picture button for each place, named after it.</summary>
    public static Node Cards(string[] places, out Button[] buttons)
    {
        var cards = Array.ConvertAll(places, place => Kit.Column(
            Kit.Picture(Landscape + place, radius: 3).Fill(),
            Kit.Heading(place, color: Palette.Paper).Centered().Height(44))
            .Named(place).Size(200, 190).Gap(0).Pad(4, 4, 4, 0).Boxed(Palette.Night, Palette.GoldLine).OnClick(null));
        buttons = Array.ConvertAll(cards, card => card.Get<Button>());
        return Kit.Row(cards).Justify(Align.Center);
    }
}
