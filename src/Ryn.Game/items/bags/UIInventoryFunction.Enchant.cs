/*
 * Runs one enchantment in three steps: ActionEnchant looks for a free place and asks,
 * PayForEnchant takes the stones, and EnchantConfirm fills the place when the process ends.
 */
namespace Ryn;

// A random enchantment for spirit stones: paid at the start of the bar, written at its end.
public sealed partial class UIInventoryFunction
{
    private const int StonesPerEnchant = 1000;

    private void ActionEnchant()
    {
        var slots = m_equip.Enchant;
        // Each place already filled adds to the price: with two of three taken it is (1 + 2) *
        // 1000 = 3000.
        var price = (1 + slots.Count(slot => slot != "")) * StonesPerEnchant;
        if (slots.Count == 0)
            MessageHelper.ShowInfo("该装备没有附魔栏位，无法附魔！");
        else if (!slots.Contains(""))
            MessageHelper.ShowInfo("该装备已经没有多余的附魔栏位，无法附魔！");
        else
            MessageHelper.ShowConfirm($"你确定要进行附魔吗？要花费{price}灵石！", WhileInBag(() => PayForEnchant(price)));
    }

    private void PayForEnchant(int price)
    {
        if (!ItemMgr.Spend(ItemName.SpiritStone, price))
            return;
        UtilitiesHelper.CreateProcess("EquipEnchant", "附魔中", 1, EnchantConfirm);
    }

    private void EnchantConfirm()
    {
        // Searched anew, as the list may have changed since the check; index -1 would throw below.
        var free = m_equip.Enchant.IndexOf("");
        if (free < 0)
            return;
        m_equip.Enchant[free] = Rng.Pick(EquipmentBase.GetEnchantAll()).Name;
        MessageHelper.ShowInfo("附魔成功：" + m_equip.Enchant[free]);
        m_equip.SendEquipEvent(false);
    }
}
