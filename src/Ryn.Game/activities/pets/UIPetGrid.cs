/*
 * Shows one pet as a row with its experience, stars and buttons. Layout builds the row without a
 * pet, so UIInit must follow before Draw or a handler reads savePet. Deploying, resting and
 * levelling up change the pet and redraw this row alone, while a release takes the pet from the
 * player and has the panel rebuild its lists.
 */
namespace Ryn;

/// <summary>One pet's row, from which it is deployed, levelled up, released or looked at.</summary>
public sealed class UIPetGrid : Component
{
    /// <summary>
    /// Counts pets only; the refusal adds one to it and so speaks of a team of 4.
    /// </summary>
    private const int MaxDeployed = 3;

    public Node equipImg = null!, starTrans = null!;
    public IconTile iconImg = null!;
    public Text nameText = null!, expText = null!, levelText = null!;
    public Button equipBtn = null!, upgradeBtn = null!, dropBtn = null!;
    public Pet savePet = null!;

    private FillBar expBar = null!;

    public static Node Layout()
    {
        var row = new UIPetGrid();
        var stars = Enumerable.Range(0, Pet.MaxStar).Select(_ => Kit.Glyph("star", 14, Palette.Gold));
        var deployed = Kit.Label("出战", size: 14).Centered().Size(44, 20).Boxed(Palette.Cinnabar, radius: 4).Float(Anchor.Bottom, 0, 4);
        // The click handler reads savePet when pressed, not while the row is being built, when it
        // is still null.
        return Kit.Row(
            Kit.Tile(out row.iconImg, 80).Holding(deployed.Out(out row.equipImg)),
            Kit.Column(
                Kit.Row(
                    Kit.Label(out row.nameText, size: 18),
                    Kit.Row(stars).Gap(0).FillWidth().Out(out row.starTrans),
                    Kit.Badge(out row.levelText)).Gap(6),
                Kit.Bar(out row.expBar, out row.expText, Palette.Jade.Mix(Palette.Night, 0.3f), height: 18),
                Kit.Row(
                    Kit.SmallButton("上阵", row.DeployOrRest).FillWidth().Out(out row.equipBtn),
                    Kit.SmallButton("升级", row.Upgrade).FillWidth().Out(out row.upgradeBtn),
                    Kit.SmallButton("放生", row.AskToRelease).FillWidth().Out(out row.dropBtn)).Gap(6)).Gap(5).FillWidth())
            .Pad(9).Washed(Palette.Raised).With(row).OnClick(() => UIPetView.Open(row.savePet.Id));
    }

    public void UIInit(Pet p)
    {
        savePet = p;
        iconImg.Show(p.Icon, p.Quality);
        Node.Washed(Palette.Of(p.Quality));
        Draw();
    }

    private void Draw()
    {
        var need = savePet.NeedExp(savePet.Level);
        (equipImg.Active, equipBtn.Caption) = (savePet.IsEquip, savePet.IsEquip ? "休息" : "上阵");
        (nameText.Value, levelText.Value) = (savePet.ColorName(), "Lv " + savePet.Level);
        (expText.Value, expBar.Amount) = ($"经验:{savePet.GetExp():f1}/{need}", savePet.GetExp() / need);
        // Layout made Pet.MaxStar glyphs; a pet with 2 stars keeps those at 0 and 1 and hides the
        // others.
        foreach (var (index, star) in starTrans.Children.Index())
            star.Active = index < savePet.Star;
    }

    private void DeployOrRest()
    {
        // Resting needs no check. Only a pet about to be deployed is measured against the limit.
        if (savePet.IsEquip)
        {
            MessageHelper.ShowInfo($"宠物:{savePet.ColorName()}已休息");
        }
        else if (GameData.playerData.Pets.Count(pet => pet.IsEquip) >= MaxDeployed)
        {
            MessageHelper.ShowAlert($"你的小队人数已到达{MaxDeployed + 1}，无法上阵新的宠物！");
            return;
        }

        // Reached by both resting and deploying, so one flip serves the two.
        savePet.IsEquip = !savePet.IsEquip;
        Draw();
    }

    private void Upgrade()
    {
        // The outcome is not looked at here; the row is drawn again either way.
        savePet.ActionUpgrade(show: true);
        Draw();
    }

    private void AskToRelease() => MessageHelper.ShowConfirm("你确定要放生该宠物吗？", () =>
    {
        // Tested once the question is answered, so it goes by the pet's state at that moment. A
        // working pet must stay, because its job looks it up by id when the reward is collected.
        if (savePet.IsWorking || savePet.IsEquip)
        {
            MessageHelper.ShowAlert(savePet.IsWorking ? "该宠物正在打工中，无法放生！" : "该宠物正在出战中，无法放生！");
            return;
        }

        GameData.playerData.Pets.Remove(savePet);
        UIPetPanel.AnnounceList();
    });
}
