/*
 * Tests the dice table on its own, without entering the game. The constructor puts a table on the
 * stage and collects the calls it sends out, and the tests steer it with DiceController.Send. One
 * test lets the physics run and compares the call with the dice as they lie; the others set values
 * or a die's position by hand.
 */
namespace Ryn.Tests;

public sealed class DiceTests : GameTest
{
    private readonly DiceController table;
    private readonly List<(string Call, float Sum)> results = [];

    public DiceTests() : base(enterGame: false)
    {
        table = Stage.Scene!.Add(DiceController.Layout()).Get<DiceController>();
        table.Listen<EventPanelDto>(EventCode.EVENT_CASINO, data =>
        {
            // Other actions travel under the same event code, so just the three results are kept.
            if (data.Action is "相同" or "小" or "大")
                results.Add((data.Action, data.Num));
        });
    }

    [Fact]
    public void EveryThrowEndsInTheBowlWithOneCallOfTheUpperFaces()
    {
        var seen = new HashSet<int>();
        // Forty rounds make 120 faces, enough to expect all six among them.
        for (var round = 0; round < 40; round++)
        {
            results.Clear();
            DiceController.Send("Start");
            game.Run(0.2f);
            Assert.All(table.Dice, die => Assert.True(die.IsRolling));
            // Runs until the table reports the end, or gives up after 60 seconds so that a stuck
            // die cannot hang the test.
            for (var second = 0; second < 60 && table.IsStart; second++)
                game.Run(1);

            var faces = table.Dice.Select(UpperFace).ToList();
            Assert.Equal(faces.Sum(), Assert.Single(results).Sum);
            Assert.All(table.Dice, die => Assert.True(die.rig.IsKinematic && die.rig.Position.Y > 0));
            // The height is set to zero, which leaves the distance from the bowl's middle.
            Assert.All(table.Dice, die => Assert.InRange((die.rig.Position with { Y = 0 }).Length(), 0, DiceBowl.RimRadius));
            seen.UnionWith(faces);
        }

        Assert.Equal(6, seen.Count);
    }

    /// <summary>
    /// The sums 10 and 11 lie on either side of the border between small and big; three equal faces
    /// are called as such whatever their sum.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3, "相同")]
    [InlineData(4, 3, 3, "小")]
    [InlineData(4, 4, 3, "大")]
    public void TheCallComesWithTheLastDieAndDuringAThrowOnlyTheBowlCanChange(int a, int b, int c, string call)
    {
        (table.Dice[0].value, table.Dice[1].value, table.Dice[2].value, table.IsStart) = (a, b, c, true);
        DiceController.Send("DiceFinish");
        // A Start during a throw must not reset the count of finished dice: the call still comes
        // with the third DiceFinish.
        DiceController.Send("Start");
        DiceController.Send("SwitchBowl", 2);
        DiceController.Send("DiceFinish");
        Assert.Empty(results);
        Assert.Same(table.Bowls[2], Assert.Single(table.Bowls, bowl => bowl.Active));

        DiceController.Send("DiceFinish");
        Assert.Equal((call, a + b + c), Assert.Single(results));
    }

    [Fact]
    public void ADieOnItsEdgeReadsNothingAndIsThrownAgain()
    {
        // An eighth of a turn leaves two faces equally high, so neither counts as the upper one.
        var onEdge = new RigidBody(Vector3.One, 1, new Vector3(0, 3, 0), Quaternion.CreateFromYawPitchRoll(0, 0, MathF.PI / 4));
        var die = table.Node.Add(new Node().With(onEdge).With(new Dice_6 { isStart = true })).Get<Dice>();
        game.Run(0.1f);
        Assert.Equal(0, die.value);
        // Falling would bring it below its starting height of 3, so being higher shows it was
        // thrown up again.
        Assert.True(die.rig.Position.Y > 3);
    }

    /// <summary>
    /// Turns each face's direction by the die's rotation and takes the one pointing highest,
    /// independently of the value the die itself reports.
    /// </summary>
    private static int UpperFace(Dice die) => Enumerable.Range(1, 6).MaxBy(side => Vector3.Transform(die.HitVector(side), die.rig.Rotation).Y);
}
