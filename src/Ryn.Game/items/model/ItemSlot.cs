namespace Ryn;

/// <summary>One row of an item bag.</summary>
public sealed class ItemSlot
{
    public int Id;
    [NumberText]
    public string Num = "0";

    /// <summary>A locked row cannot be sold.</summary>
    public bool IsLocked;

    public int GetNum() => int.Parse(Num);

    public void ChangeNum(int a) => Num = (GetNum() + a).ToString();

    public void ActionLock() => SetLocked(true);

    public void ActionUnlock() => SetLocked(false);

    private void SetLocked(bool locked)
    {
        IsLocked = locked;
        ItemMgr.GetItem(Id)?.AnnounceLock(locked);
    }
}
