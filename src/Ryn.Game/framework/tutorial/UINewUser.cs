/*
 * Each tutorial event makes the overlay read the saved step, fill its card, frame the step's area
 * and open the screen it speaks of. The button passes the step on to NewUserManager, whose event
 * comes back here to show the next one. On the last step the overlay moves the counter itself and
 * destroys its node.
 */
namespace Ryn;

/// <summary>The guided tour's overlay: it opens what a step speaks of, frames it and explains it.</summary>
public sealed partial class UINewUser : Component
{
    public Text contentText = null!;
    public Button nextBtn = null!;
    public Node guideObj = null!;

    private Toggle sandBoxToggle = null!, guajiToggle = null!, fubenToggle = null!, endlessToggle = null!;
    private Button equipBtn = null!, exploreBtn = null!;
    private Text countText = null!;
    private Node card = null!;
    private Rect guideRect;

    public void OnTutorialUpdate()
    {
        var step = GameData.playerData.NewUserStep;
        // The step must be a valid index into Intros, so the event may only come while steps
        // remain.
        var intro = NewUserManager.Intros[step];
        contentText.Value = intro.Content;
        countText.Value = $"{step + 1}/{NewUserManager.Intros.Count}";
        nextBtn.Caption = NewUserManager.IsFinish() ? "闯荡去也" : "下一步";
        PlaceGuide(intro.FrameOn(Stage.Size));
        OpenSubject(step);
    }

    public void NextStep()
    {
        if (!NewUserManager.IsFinish())
        {
            NewUserManager.Instance.NextStep();
            return;
        }

        // Moving past the last index makes IsNew false; no event follows, as Intros has no entry
        // for that step.
        GameData.playerData.NewUserStep++;
        sandBoxToggle.IsOn = true;
        exploreBtn.OnPointerClick();
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        this.Listen(EventCode.EVENT_TUTORIAL, OnTutorialUpdate);
        nextBtn.Clicked += NextStep;
    }

    private void OpenSubject(int step)
    {
        switch (step)
        {
            case 2:
                exploreBtn.OnPointerClick();
                sandBoxToggle.IsOn = true;
                break;
            case 3:
                guajiToggle.IsOn = true;
                break;
            case 4:
                fubenToggle.IsOn = true;
                break;
            case 5:
                endlessToggle.IsOn = true;
                break;
            case 6:
                equipBtn.OnPointerClick();
                // Brings the overlay back above what the button has just opened, so that the card
                // stays in view.
                Node.MoveToFront();
                break;
            case 7:
                GameData.UIParent.First<UIInventoryEquip>()?.ClosePanel();
                break;
        }
    }
}
