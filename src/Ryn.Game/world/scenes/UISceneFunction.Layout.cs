/*
 * Builds the popup's tree and binds its widgets to the fields that UIInit later fills, shows or
 * hides. Of the six action buttons only 查看 is not wrapped in Closing, so the menu stays open while
 * the player takes a closer look.
 */
namespace Ryn;

public sealed partial class UISceneFunction
{
    private IconTile face = null!;
    private Text nameText = null!, kindText = null!;

    [Template("Prefabs/SceneFunction")]
    private static Node Layout() => Kit.Popup<UISceneFunction>(340, menu =>
    [
        Kit.TitleBar(Kit.Heading(out menu.nameText), menu.ClosePanel),
        Kit.Row(
            Kit.Column(Kit.Tile(out menu.face, 124), Kit.Badge(out menu.kindText)).AlignItems(Align.Center),
            Kit.Column(
                Kit.MainButton("交谈", menu.Closing(menu.ActionTalk)).Out(out menu.talkBtn),
                Kit.MainButton("互动", menu.Closing(menu.ActionInterect)).Out(out menu.interectBtn),
                Kit.Button("查看", menu.ActionView).Out(out menu.viewBtn),
                Kit.Button("交易", menu.Closing(menu.ActionTrade)).Out(out menu.tradeBtn),
                Kit.Button("偷窃", menu.Closing(menu.ActionSteal)).Out(out menu.stealBtn),
                Kit.Button("战斗", menu.Closing(menu.ActionBattle)).Tip($"消耗{FightStamina}点体力，好感度-{FightGrudge}").Out(out menu.battleBtn))
                .Gap(8).FillWidth()).Gap(18).AlignItems(Align.Start),
        SceneFunctionAdditional.Layout().Inactive().Out(out menu.addTrans),
    ]);

    /// <summary>
    /// Closes the menu before the action opens a panel of its own or starts a fight. The action
    /// still reads sb after that, so closing must leave the field set.
    /// </summary>
    private Action Closing(Action action) => () =>
    {
        ClosePanel();
        action();
    };
}
