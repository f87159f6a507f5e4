namespace Ryn;

/// <summary>One equipment slot of the character sheet: the worn piece, or the slot's name while it is empty.</summary>
public sealed class WornSlot : Component
{
    private IconTile tile = null!;
    private Node caption = null!;
    private EquipmentBase? piece;

    public static Node Layout(string name, out WornSlot slot)
    {
        var made = slot = new WornSlot();
        return Kit.Tile(out made.tile, 82).Holding(Kit.Label(name, Palette.Faint.WithAlpha(0.7f)).Out(out made.caption)).With(made).OnClick(made.View);
    }

    public void Show(EquipmentBase? worn)
    {
        (piece, caption.Active) = (worn, worn is null);
        if (worn is null)
            tile.Clear();
        else
            tile.Show(GameData.EquipIcon + worn.Name, worn.Quality, "+" + worn.GetUpColor());
    }

    private void View()
    {
        if (piece is not null)
            GameManager.Open<UIEquipView>("ViewEquip").UIInit(piece);
    }
}
