namespace Ryn.Server;

/// <summary>Which slots a hash may take: each lane is kept from being filled by the ones after it.</summary>
internal enum HashingLane
{
    /// <summary>A login that brings its device's valid token: any free slot, and the kept ones that nobody else may take.</summary>
    Device,

    /// <summary>Any other login, of a name with an account or without: the open slots.</summary>
    Login,

    /// <summary>A sign-up: at most half of the open slots, so that a flood of new names leaves the logins the rest.</summary>
    Signup,
}
