/*
 * Runs the job board, on which a job is free while its id is PetWork.NoPet. PickWorker and
 * AssignWorker give it a pet and a finishing time; CollectWork pays the rewards, frees the pet and
 * takes the job off. Abandoning a job or refreshing the board sends pets home unpaid. Each of
 * these changes ends in DrawWorks, which rebuilds the rows because their handlers hold places on
 * the board.
 */
namespace Ryn;

// The job board.
public sealed partial class UIPetPanel
{
    private const int FewestWorks = 4;
    private const int MostWorks = 6;
    private const int WorkEnergy = 5;

    public Node workTrans = null!;
    public Button workRefreshBtn = null!;

    /// <summary>The place on the board of the job that a picker or a question is open for.</summary>
    public int NowWorkId;

    public static IReadOnlyList<PetWorkData> Works => ContentList.Load<PetWorkData>(PetWorkData.ListName);

    private static List<PetWork> Board => GameData.playerData.PetWorks;

    private static ref int WorkRefreshes => ref GameData.RTData.ManyNum[NumIndex.PetWorkRefreshes];

    /// <summary>An empty board is filled for free.</summary>
    private void OpenBoard()
    {
        if (Board.Count == 0)
            PostNewWorks();
        else
            DrawWorks();
    }

    private void AskToRefreshWorks() => MessageHelper.ShowConfirm("你确定要刷新打工列表吗？刷新后原有的工作将被清除哦。", () =>
    {
        if (WorkRefreshes <= 0)
        {
            MessageHelper.ShowAlert("刷新次数不足！");
            return;
        }
        // Charged here and not in PostNewWorks, which OpenBoard also calls to fill an empty board
        // for free.
        WorkRefreshes--;
        PostNewWorks();
    });

    private void PostNewWorks()
    {
        // Has to come before Clear: the jobs hold the ids of their pets, and a pet left marked as
        // working would be refused for other jobs, for release and for sacrifice.
        Board.ForEach(work => work.Vacate());
        Board.Clear();
        // Each pick is independent, so a board of 4 to 6 jobs can hold the same kind twice.
        var kinds = Enumerable.Range(0, Rng.Between(FewestWorks, MostWorks)).Select(_ => Rng.Pick(Works)).ToList();
        Board.AddRange(kinds.Select(kind => kind.Roll()));
        MessageHelper.ShowInfo("打工列表刷新成功！");
        DrawWorks();
    }

    private void PickWorker(int index)
    {
        // Remembered because the picker calls AssignWorker without arguments.
        NowWorkId = index;
        UtilitiesHelper.CreatePetList(AssignWorker, "选择要打工的宠物");
    }

    private void AssignWorker()
    {
        var (work, pet) = (Board[NowWorkId], PeopleManager.GetPet(GameData.SelectId)!);
        // A null refusal means that the pet is fit for the job.
        if (work.Refusal(pet) is { } refusal)
        {
            MessageHelper.ShowAlert(refusal);
            return;
        }
        work.Assign(pet);
        DrawWorks();
    }

    private void CollectWork(PetWork work)
    {
        // The row's button holds the job itself, so a press that still reaches a collected job
        // pays nothing more.
        if (work.CompleteTimes > 0)
        {
            MessageHelper.ShowInfo("你已经领取过该打工的奖励！");
            return;
        }
        if (work.FinishTime > GameData.NowTime)
        {
            MessageHelper.ShowInfo("打工还未结束！");
            return;
        }

        // The pet is expected to be there still, as release and sacrifice both turn away a working
        // one.
        var pet = PeopleManager.GetPet(work.Id)!;
        // Rewards are told apart by name; one that is neither money nor experience is passed over.
        foreach (var reward in work.Rewards)
        {
            if (reward.From == PetWork.MoneyReward)
                MyHelper.AddMoney(reward.To);
            else if (reward.From == PetWork.ExpReward)
                pet.ChangeExp(reward.To);
        }
        work.CompleteTimes++;
        MessageHelper.ShowInfo("完成打工：" + work.ColorName());
        MessageHelper.ShowConsole(pet.ColorName() + "完成打工：" + work.ColorName());
        // Vacate is not needed, since the job leaves the board along with the pet's id.
        pet.IsWorking = false;
        pet.Energy -= WorkEnergy;
        // Later jobs move up a place: with the one at 1 gone, the job at 2 becomes 1. The rows
        // must be rebuilt before their indexes are used again.
        Board.Remove(work);
        DrawWorks();
        DrawLists();
    }

    private void AskToAbandonWork(int index)
    {
        NowWorkId = index;
        MessageHelper.ShowConfirm("你确定要放弃该打工吗？你将不会获得打工奖励。", () =>
        {
            // The job stays on the board, free for another pet.
            Board[NowWorkId].Vacate();
            DrawWorks();
        });
    }

    private void DrawWorks()
    {
        workTrans.DestroyChildren();
        foreach (var (index, work) in Board.Index())
            workTrans.Add(WorkRow(work, index));
    }

    private Node WorkRow(PetWork work, int index)
    {
        // Finding no pet for the id means that the job is free, which decides the button, the
        // worker's picture and the colour of the time. The time itself is worked out as the row is
        // built and moves on with the next DrawWorks.
        var (pet, color) = (PeopleManager.GetPet(work.Id), Palette.Of(work.Quality));
        var worker = pet is null ? new Node().Inactive() : Kit.Tile(pet.Icon, Palette.Of(pet.Quality), 52);
        var assign = Kit.Button("派遣", () => PickWorker(index)).Named("Add");
        var collect = Kit.Button("领取", () => CollectWork(work)).Named("getBtn");
        (assign.Active, collect.Active) = (pet is null, pet is not null);
        return Kit.Row(
            Kit.Tile(PetWorkData.IconFolder + work.Name, color, 56),
            Kit.Column(
                Kit.Label(work.ColorName(), size: 19).Named("nameText"),
                Kit.Label("条件：" + work.GetNeed(), Palette.Faint, Kit.SmallSize).Named("needText")).Gap(4).FillWidth(),
            Kit.Column(
                Kit.Label("奖励：" + work.GetRewrd(), Palette.Gold, 16).Named("rewardText"),
                Kit.Label(work.GetTime(), pet is null ? Palette.Faint : Palette.Jade, Kit.SmallSize).Named("timeText")).Gap(6).Width(280),
            Kit.Stack(worker.Named("iconImg")).Size(52),
            assign,
            collect).Gap(12).Pad(8, 7, 12, 7).Washed(color).OnClick(() => AskToAbandonWork(index));
    }

    private Node WorksPage() => Kit.Column(
        Kit.Row(
            Kit.Note("每天可刷新一次。打工结束时消耗宠物5点体力；点击一份工作可以放弃它。").FillWidth(),
            Kit.SmallButton("刷新列表", AskToRefreshWorks).Out(out workRefreshBtn)),
        Kit.List(out workTrans, "活都干完了，下回再来就有新的", gap: 6));
}
