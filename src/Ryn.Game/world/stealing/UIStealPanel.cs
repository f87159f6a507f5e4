/*
 * Lists what a person or an enemy carries and lets the player try to take one unit at a time.
 * UIInit has to come first, as it sets the npc and SB that the other methods read, and then fills
 * the list through UpdateUI. Each row's button leads to StealConfirm, which charges for the
 * attempt, draws against StealOdds and goes on to Take or GetCaught. Only a success changes the
 * bags and rebuilds the list.
 */
namespace Ryn;

/// <summary>What a person or an enemy carries, with a try at stealing each thing.</summary>
public sealed class UIStealPanel : UIBase
{
    private const int FeelingLost = 5;

    public Npc npc = null!;
    public SceneObjectBase SB = null!;
    public Node Content = null!;

    private IconTile portrait = null!;
    private Text nameText = null!, riskText = null!;

    /// <summary>
    /// Any kind of scene object other than a monster costs morality. It reads SB, so it cannot be
    /// asked before UIInit has set it.
    /// </summary>
    private bool CostsMorality => SB.ObjectKind != SceneObjectKind.MONSTER;

    public void UIInit(SceneObjectBase sb)
    {
        // Without a matching person the panel closes before npc and SB are assigned.
        if (PeopleManager.GetSceneNpc(sb.Npc) is not { } carrier)
        {
            ClosePanel();
            return;
        }

        (npc, SB) = (carrier, sb);
        GameManager.LoadNpcIcon(npc.Name, portrait.Icon, npc.Id);
        (portrait.Quality, nameText.Value) = (npc.Quality, npc.ColorName());
        riskText.Value = CostsMorality ? "伸手便损德行，失手还伤交情。" : "取之无愧，只是越贵重越难得手。";
        UpdateUI();
    }

    public void UpdateUI()
    {
        Content.DestroyChildren();
        foreach (var slot in npc.ItemBack.Slots)
        {
            // Slots whose id matches no item get no row.
            if (ItemMgr.GetItem(slot.Id) is { } item)
                Content.Add(Row(item, slot.GetNum()));
        }
    }

    public void StealConfirm(int id)
    {
        // Without room for it, the item would leave one bag and never reach the other.
        if (ItemMgr.GetItem(id) is not { } item || !ItemMgr.CheckRoom(item.Name, 1))
            return;
        // Charged for the attempt itself, before the draw, so success and failure cost the same
        // morality.
        if (CostsMorality)
            MyHelper.AddGood(-1);
        GameData.RTData.Statistics[StatIndex.Steals]++;
        // For an ordinary item priced 5000, without a charm, the chance is 0.8 - 0.335 = 0.465,
        // less a draw between -0.03 and 0.09, so roughly 0.375 to 0.495.
        if (StealOdds.Chance(item) > Rng.Value)
            Take(item);
        else
            GetCaught();
    }

    private void Take(ItemBase item)
    {
        ItemMgr.AddItem(item.Id, 1);
        npc.AddItem(item.Name, -1);
        MessageHelper.ShowConsole("你暗取到了" + item.ColorName());
        UpdateUI();
    }

    private void GetCaught()
    {
        // The first retort listed under this name is spoken; a person without one says nothing,
        // but the failure message and the loss of feeling follow all the same.
        if (ContentList.Load<StealRetort>(StealRetort.ListName).FirstOrDefault(retort => retort.Name == npc.Name) is { } said)
            DialogManager.CreateDialog(npc.Name, said.Line);
        MessageHelper.ShowInfo("暗取失败！");
        MyHelper.AddFeeling(npc.Id, -FeelingLost);
    }

    private Node Row(ItemBase item, int count) => Kit.Row(
            Kit.Tile(GameData.ItemIcon + item.Name, Palette.Of(item.Quality), 52),
            Kit.Label(item.ColorName(), size: 19).Named("Name").FillWidth(),
            Kit.Label($"*{count}", Palette.Faint).Named("Num"),
            Kit.SmallButton("暗取", () => StealConfirm(item.Id)).Named("Steal"))
        .Gap(14).Pad(8, 8, 12, 8).Washed(Palette.Of(item.Quality)).OnClick(() => UIItemView.Open(item.Id));

    [Template("Prefabs/StealPanel")]
    private static Node Layout() => Kit.Dialog<UIStealPanel>("妙手空空", width: 500, panel =>
    [
        Kit.Entry(out panel.portrait, out panel.nameText, out panel.riskText),
        Kit.Section("随身之物"),
        Kit.List(out panel.Content, "身上空空如也"),
    ]).Height(520);
}
