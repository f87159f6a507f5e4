namespace Ryn;

/// <summary>What the tavern's rumours are made of.</summary>
public static class Rumours
{
    public static readonly IReadOnlyList<string> Openers = ["我听说……", "好像是……", "据说……", "有人和我说……", "听说啊……", "听闻……"];

    /// <summary>What somebody may be said to have come by.</summary>
    public static readonly IReadOnlyList<string> Items =
    [
        "吃剩下的点心", "吃剩下的面包", "咸鱼干", "苹果", "点心", "糖果", "面包", "棒棒糖", "蓝莓蛋糕", "巧克力", "牛角包", "烧鸡", "培根",
        "全麦面包", "烤香菇", "华夫饼", "水果沙拉", "千层饼", "蔬菜羹", "啤酒", "牛奶", "葡萄酒",
        "初级生命药水", "初级内力药水", "中级生命药水", "中级内力药水", "彩票", "刮刮乐", "瘪瘪的钱包", "鼓鼓的钱包", "瘪瘪的包裹", "鼓鼓的包裹",
    ];
}
