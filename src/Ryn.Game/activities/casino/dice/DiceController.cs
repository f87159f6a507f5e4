/*
 * Runs a throw of three dice as an exchange of messages on one event. Layout builds the dice, a
 * picture for each bowl and the physics world, and puts this component on the same node, where
 * OnCreate needs that world to raise the walls. A Start message throws the dice; once the take-off
 * delay is over, each DiceFinish message adds to the count, and the last one has the outcome sent
 * out under the same receiver. IsStart and count tie the two handlers together.
 */
namespace Ryn;

/// <summary>Three dice in a choice of bowls. It throws them when told to and calls out what they show; no bet hangs on it.</summary>
public sealed class DiceController : Component
{
    public const string Receiver = "GuessRange";
    public const string SwitchBowl = "SwitchBowl", Start = "Start", DiceFinish = "DiceFinish";

    /// <summary>
    /// Three dice add up to 3 to 18, so this cuts the sums into even halves: 10 is 小, 11 is 大.
    /// </summary>
    private const int LargestSmall = 10;
    private const float Gravity = 25, DieMass = 0.6f;

    public readonly List<Dice> Dice = [];
    public readonly List<Node> Bowls = [];

    /// <summary>A throw is running.</summary>
    public bool IsStart;

    /// <summary>The dice that have settled in this throw.</summary>
    public int count;

    public static Node Layout()
    {
        var table = new DiceController();
        Node[] dice =
        [
            Die(-1.05f, 0.3f, Quaternion.CreateFromYawPitchRoll(0.5f, 0, MathF.PI / 2)),
            Die(0.1f, -1, Quaternion.CreateFromYawPitchRoll(-0.6f, 0, 0)),
            Die(0.95f, 0.45f, Quaternion.CreateFromYawPitchRoll(1.05f, MathF.PI / 2, 0)),
        ];
        table.Dice.AddRange(dice.Select(die => die.Get<Dice>()));
        table.Bowls.AddRange(DiceBowl.All.Select(bowl => new Node(bowl.Name).Fill().With(new Sketch(new BowlPicture(bowl, table.Dice).Paint))));
        table.ShowBowl(0);
        return Kit.Stack([.. table.Bowls, .. dice]).Size(320, 300).With(new PhysicsWorld(Gravity)).With(table);
    }

    public static void Send(string action, float num = 0) =>
        EventManager.DispachEvent(EventCode.EVENT_CASINO, new EventPanelDto { Receiver = Receiver, Action = action, Num = num });

    public void StartRoll(EventPanelDto data)
    {
        if (data is { Receiver: Receiver, Action: SwitchBowl })
        {
            ShowBowl((int)data.Num);
        }
        else if (data is { Receiver: Receiver, Action: Start } && !IsStart)
        {
            count = 0;
            Dice.ForEach(die => die.Throw());
            After(Ryn.Dice.TakeOffTime, () => IsStart = true);
        }
    }

    public void OnDiceFinish(EventPanelDto data)
    {
        // The count goes up only once the tests before it have passed, so a finish that arrives
        // before take-off is not counted.
        if (!IsStart || data is not { Receiver: Receiver, Action: DiceFinish } || ++count < Dice.Count)
            return;
        var (a, b, c) = (Dice[0].value, Dice[1].value, Dice[2].value);
        var sum = a + b + c;
        // Three alike win over the sum: 2, 2, 2 is 相同, not 小 for its 6.
        Send(a == b && b == c ? "相同" : sum <= LargestSmall ? "小" : "大", sum);
        IsStart = false;
    }

    protected override void OnCreate()
    {
        DiceBowl.AddWalls(Node.Get<PhysicsWorld>());
        this.Listen<EventPanelDto>(EventCode.EVENT_CASINO, StartRoll);
        this.Listen<EventPanelDto>(EventCode.EVENT_CASINO, OnDiceFinish);
    }

    private static Node Die(float x, float z, Quaternion rotation) =>
        new Node("Dice").With(new RigidBody(Vector3.One, DieMass, new Vector3(x, 0.5f, z), rotation)).With(new Dice_6());

    private void ShowBowl(int index)
    {
        // An index that fits no bowl hides them all.
        for (var i = 0; i < Bowls.Count; i++)
            Bowls[i].Active = i == index;
    }
}
