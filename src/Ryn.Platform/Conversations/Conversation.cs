namespace Ryn.Platform;

/// <summary>A conversation under way: where it stands, and the options that it has gathered.</summary>
public sealed class Conversation(Block block, int index)
{
    public Block Block { get; internal set; } = block;

    /// <summary>The line that waits for the player, or else the first command that has not been started.</summary>
    public int Index { get; internal set; } = index;

    public List<Command.Menu> Options { get; } = [];

    /// <summary>Null once the block has run to its end, as it has while its menu waits.</summary>
    public Command? ActiveCommand => Block.Commands.ElementAtOrDefault(Index);

    internal void Enter(string block)
    {
        (Block, Index) = (Block.Chart.Blocks[block], 0);
        Options.Clear();
    }
}
