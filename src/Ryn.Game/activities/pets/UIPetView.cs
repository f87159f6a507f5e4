/*
 * Shows the details of one pet in a dialog. Open creates the view and hands it an id; UIInit looks
 * the pet up, writes its texts, fills the two grids and only then shows the dialog, which OnCreate
 * had hidden. The figures are written once, so a later change to the pet appears only when UIInit
 * runs again.
 */
namespace Ryn;

/// <summary>The details of one pet. It stays hidden until it has been filled.</summary>
public sealed class UIPetView : UIBase
{
    public Pet savePet = null!;

    private IconTile icon = null!;
    private Text nameText = null!, qualityText = null!, typeText = null!, powerText = null!, descriptionText = null!;
    private Node condition = null!, attributes = null!;

    public static void Open(int id) => GameManager.Open<UIPetView>("ViewPet").UIInit(id);

    public void UIInit(int id)
    {
        // The panel is already open at this point, so an id without a pet has to close it.
        if (PeopleManager.GetPet(id) is { } pet)
            UIInit(pet);
        else
            ClosePanel();
    }

    public void UIInit(Pet pet)
    {
        savePet = pet;
        icon.Show(pet.Icon, pet.Quality);
        nameText.Value = pet.ColorName();
        qualityText.Value = ItemMgr.QualityColorName(pet.Quality, ItemMgr.GetQualityName(pet.Quality));
        (typeText.Value, typeText.Color) = (PeopleManager.GetTypeName(pet.PetType), pet.PetType.Tint);
        powerText.Value = $"战力：{PeopleManager.GetBattleNum(pet):f2}";
        // Without data for the name, the null adds nothing and the label stands alone.
        descriptionText.Value = "描述：" + PeopleManager.GetPetData(pet.Name)?.Description;
        Fill(condition,
            $"等级：{pet.Level}", $"星级：{pet.Star}星",
            $"体力：{pet.Energy}/{pet.MaxEnergy}", $"成长值：{pet.Growth}",
            $"好感：{pet.Feeling}");
        // Shares go through Percent: 0.05 reads as 5.00%, while 0.00004 gets a third decimal and
        // reads as 0.004% where two would show 0.00%.
        Fill(attributes,
            $"生命：{pet.Hp:f2}/{pet.MaxHp:f2}", $"内力：{pet.Mp:f2}/{pet.MaxMp:f2}",
            $"攻击：{pet.Attack:f2}", $"防御：{pet.Defend:f2}",
            $"攻击加成：{Percent(pet.AttackAdd)}", $"防御加成：{Percent(pet.DefendAdd)}",
            $"真实伤害：{pet.TrueDemage:f2}", $"真实防御：{pet.TrueDefend:f2}",
            $"命中：{Percent(pet.Hit)}", $"闪避：{Percent(pet.Dodge)}",
            $"暴击：{Percent(pet.Crit)}", $"暴伤：{Percent(pet.CritDemage)}",
            $"速度：{pet.Speed:f2}");
        // Comes last, so the dialog is not seen half filled.
        Show();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Hide();
    }

    /// <summary>A newborn's chances can be too small for two decimals.</summary>
    private static string Percent(float share) => share < 0.0001f ? $"{share * 100:f3}%" : $"{share * 100:f2}%";

    /// <summary>
    /// Empties the grid first, so filling the same view again replaces the old lines instead of
    /// adding to them.
    /// </summary>
    private static void Fill(Node grid, params IEnumerable<string> lines)
    {
        grid.DestroyChildren();
        grid.Holding(lines.Select(line => Kit.Label(line, size: 16)));
    }

    /// <summary>
    /// Assigns the view's icon, texts and grids through out arguments; UIInit writes to them and
    /// relies on this having run.
    /// </summary>
    [Template("Prefabs/ViewPet")]
    private static Node Layout() => Kit.Dialog<UIPetView>("宠物详情", width: 560, view =>
    [
        Kit.Row(
            Kit.Tile(out view.icon, 92),
            Kit.Column(
                Kit.Label(out view.nameText, size: 24),
                Kit.Row(Kit.Label(out view.qualityText), Kit.Badge(out view.typeText)),
                Kit.Label(out view.powerText, Palette.Gold)).Gap(5).FillWidth()).Gap(16),
        Kit.Column(
            Kit.Note(out view.descriptionText),
            Kit.Card(Kit.Grid(2).Gap(6).Out(out view.condition)),
            Kit.Well(Kit.Grid(2).Gap(6).Out(out view.attributes))).Named("Content"),
    ]);
}
