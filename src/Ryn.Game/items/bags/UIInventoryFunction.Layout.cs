/*
 * Builds the action popup with its buttons but without their handlers, which ShowUI attaches later
 * when it also hides the buttons that do not fit.
 */
namespace Ryn;

public sealed partial class UIInventoryFunction
{
    /// <summary>
    /// The main buttons take their conditions as lambdas because item is set only after Open has
    /// the panel; each test reads the item when it is called.
    /// </summary>
    [Template("Prefabs/InventoryFunction")]
    private static Node Layout() => Kit.Dialog<UIInventoryFunction>("操作", 380, panel =>
    [
        ThingHeader.Layout(out panel.header),
        Kit.MainButton("装备", null, () => panel.item is EquipmentBase { CanWear: true }).Out(out panel.equipBtn),
        Kit.MainButton("卸下", null, () => panel.item is EquipmentBase { Isequip: true }).Out(out panel.unEquipBtn),
        Kit.MainButton("使用", null, () => panel.item is ItemBase thing && thing.CanUseOne()).Out(out panel.useBtn),
        Kit.Grid(2,
            Kit.Button("查看").Out(out panel.viewBtn),
            Kit.Button("批量使用").Out(out panel.useAllBtn),
            Kit.Button("强化").Out(out panel.enhanceBtn),
            Kit.Button("镶嵌").Out(out panel.setBtn),
            Kit.Button("附魔").Out(out panel.enchantBtn),
            Kit.Button("上锁").Out(out panel.lockBtn),
            Kit.Button("解锁").Out(out panel.unlockBtn),
            Kit.Button("出售").Out(out panel.sellBtn)),
    ]);
}
