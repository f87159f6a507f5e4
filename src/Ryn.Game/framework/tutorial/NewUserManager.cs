namespace Ryn;

/// <summary>Holds the steps of the guided tour and counts the player through them.</summary>
public sealed class NewUserManager : Singleton<NewUserManager>
{
    public static List<NewUserIntro> Intros = [];

    public Node Panel = null!;

    public static bool IsNew() => GameData.playerData.NewUserStep < Intros.Count;

    /// <summary>The last step is showing, or the tour is over.</summary>
    public static bool IsFinish() => GameData.playerData.NewUserStep >= Intros.Count - 1;

    public void StartNewUser() => StartRoutine(Begin());

    public void UpdateStep() => EventManager.DispachEvent(EventCode.EVENT_TUTORIAL, new EventPanelDto { Receiver = "Update" });

    public void NextStep()
    {
        GameData.playerData.NewUserStep++;
        UpdateStep();
    }

    // The report of the time away opens in the same moment as the tour; the tour waits until it has been read and closed,
    // so that the player is never shown two things at once.
    private IEnumerator<Wait> Begin()
    {
        yield return Wait.Seconds(0.01f);
        yield return Wait.Until(() => GameData.UITop.First<UIDetailMessage>() is null && GameData.UIParent.First<UIDetailMessage>() is null);
        Panel.Active = true;
        UpdateStep();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Intros = UtilitiesHelper.Deserialize<List<NewUserIntro>>(
            App.Resources.LoadText("NewUserData") ?? throw new FileNotFoundException("The table NewUserData is missing."));
    }
}
