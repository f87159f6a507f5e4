namespace Ryn;

/// <summary>The one way to grant, spend and test the player's resources. An amount of 0 does nothing and says nothing.</summary>
public sealed partial class MyHelper : Component
{
    private const int HoursPerDay = 24;

    private static RunTimeData Counters => GameData.RTData;

    /// <summary>Fractions of a coin are dropped.</summary>
    public static void AddMoney(float num, bool show = true) => Add("金钱", num, show, () => Counters.Money += (long)num);

    public static void AddGod(int num, bool show = true) => Add("神石", num, show, () => Counters.GodMoney += num);

    public static void AddFame(int num, bool show = true) => Add("声望", num, show, () => Counters.Fame += num);

    public static void AddExp(float num, bool show = true) => Add("经验", num, show, () => Counters.Exp += num);

    public static void AddSchoolContribution(int num, bool show = true) => Add("门派贡献", num, show, () => Counters.SchoolContribution += num);

    public static void AddPerception(int num, bool show = true) => Add("感悟", num, show, () => Counters.PerceptionPoint += num);

    public static void AddTp(int num, bool show = true) => Add("体力", num, show, () => GameData.playerData.Tp += num);

    public static void AddGood(int num, bool show = true)
    {
        if (num == 0)
            return;
        GameData.playerData.ChangeGood(num);
        if (show)
            MessageHelper.ShowInfo(num > 0 ? "你变得更正义凌然了……" : "你变得更邪气逼人了……");
    }

    public static void AddFeeling(string name, int num, bool show = true) => AddFeeling(() => PeopleManager.GetSceneNpc(name), num, show);

    public static void AddFeeling(int id, int num, bool show = true) => AddFeeling(() => PeopleManager.GetSceneNpc(id), num, show);

    /// <summary>Pays and delivers. The buyer's money and the room in the bag are for the caller to check.</summary>
    public static void BuyItem(int price, string name, int num)
    {
        AddMoney(-(float)price * num);
        ItemMgr.AddItem(name, num);
    }

    public static void BuyGodItem(int price, string name, int num)
    {
        AddGod(-price * num);
        ItemMgr.AddItem(name, num);
    }

    public static bool CheckTp(float num, bool show = true) => Check(num <= GameData.playerData.Tp, show, "淦，你的体力不足！");

    public static bool CheckFame(float num, bool show = true) => Check(num <= Counters.Fame, show, "你的声望不足！");

    public static bool CheckExp(float num, bool show = true) => Check(num <= Counters.Exp, show, "你的经验不足！");

    public static bool CheckMoney(float num, bool show = true) => Check(num <= Counters.Money, show, "你的金钱不足！");

    public static bool CheckSchoolContribution(float num, bool show = true) => Check(num <= Counters.SchoolContribution, show, "你的门派贡献不足！");

    public static bool CheckPerception(float num, bool show = true) => Check(num <= Counters.PerceptionPoint, show, "你的感悟点不足！");

    public static bool CheckGod(float num, bool show = true) => Check(num <= Counters.GodMoney, show, "你的神石不足！");

    /// <summary>Someone who is not in the world likes nobody enough.</summary>
    public static bool CheckFeeling(string name, int num, bool show = true)
    {
        if (PeopleManager.GetSceneNpc(name) is not { } person)
            return false;
        if (person.Feeling < num && show)
            MessageHelper.ShowInfo(person.ColorName() + "好感度不足！");
        return person.Feeling >= num;
    }

    /// <summary>Moves the story's calendar on by less than a day.</summary>
    public static void AddHour(int a)
    {
        var time = GameData.playerData.GameTime;
        time.Hour += a;
        if (time.Hour >= HoursPerDay)
        {
            time.Hour -= HoursPerDay;
            time.Day++;
        }

        EventManager.DispachEvent(EventCode.EVENT_TIME, new EventTimeDto { Hour = a });
    }

    /// <summary>Nothing in the game calls it: time passes by the hour, and <see cref="AddHour"/> turns the day.</summary>
    public static void AddDay(int a)
    {
        GameData.playerData.GameTime.Day += a;
        EventManager.DispachEvent(EventCode.EVENT_TIME, new EventTimeDto { Day = a });
    }

    /// <summary>Draws a chance between 0 and 1.</summary>
    public static bool Rate(float a) => a >= Rng.Value;

    /// <summary>The player's stamp, for what they forge and hatch.</summary>
    public static MakerData NowMaker() => new() { Name = GameData.MyCharacter.Name, Area = GameData.MyCharacter.Area, Id = GameData.MyCharacter.Id };

    /// <summary>A toast for a developer's control to raise. No control of the game calls it.</summary>
    public void ShowMessage(string a) => MessageHelper.ShowInfo(a);

    private static void AddFeeling(Func<Npc?> find, int num, bool show)
    {
        if (num != 0 && find() is { } person)
            Add(person.ColorName() + "好感度", num, show, () => person.Feeling += num);
    }

    private static void Add(string word, int num, bool show, Action change) => Add(word, Math.Sign(num), num.ToString(), show, change);

    private static void Add(string word, float num, bool show, Action change) => Add(word, num.CompareTo(0), num.Show(), show, change);

    private static void Add(string word, int sign, string amount, bool show, Action change)
    {
        if (sign == 0)
            return;
        change();
        if (show)
            MessageHelper.ShowInfo(word + (sign > 0 ? "+" : "") + amount);
    }

    private static bool Check(bool enough, bool show, string alert)
    {
        if (!enough && show)
            MessageHelper.ShowAlert(alert);
        return enough;
    }
}
