namespace Ryn;

/// <summary>
/// One thing that a version of the game added to what it saves: a counter of the save's extra record, or more places at the end of
/// one of the player's arrays. A save of an earlier version has no such thing, and is given it at its default when it is loaded.
/// </summary>
/// <param name="Version">The first version that wrote it.</param>
/// <param name="Member">The name of the counter of <see cref="SaveExtra"/>, or of the array of <see cref="PlayerData"/>.</param>
/// <param name="LengthBefore">For an array, its length in the versions before; 0 for a counter.</param>
public sealed record SaveGrowth(int Version, string Member, int LengthBefore = 0)
{
    /// <summary>
    /// What each version added, oldest first. A save may only grow: a version appends a line here for each counter it adds and each
    /// array it lengthens, and renames or removes nothing that an earlier version wrote.
    /// </summary>
    public static readonly SaveGrowth[] History = [];

    public bool IsCounter => LengthBefore == 0;
}
