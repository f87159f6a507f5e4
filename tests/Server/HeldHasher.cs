using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Ryn.Tests;

/// <summary>
/// Hashes in one round, and while held keeps every hash waiting until it is let go, so that a test knows which logins are
/// hashing and which wait for a slot without guessing at how long a hash takes.
/// </summary>
public sealed class HeldHasher : IPasswordHasher<string>
{
    private readonly PasswordHasher<string> inner = new(Options.Create(new PasswordHasherOptions { IterationCount = 1 }));
    private readonly Lock sync = new();
    private readonly List<string> begun = [];
    private readonly Dictionary<string, TaskCompletionSource> perName = [];
    private TaskCompletionSource release = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private bool holding;

    public HeldHasher() => release.SetResult();

    /// <summary>Lets go of the hashes of one name, those that wait and those to come, while the others stay held.</summary>
    public void LetGo(string username)
    {
        lock (sync)
            Released(username).TrySetResult();
    }

    /// <summary>Whether the hashes that begin wait to be let go; setting it false lets go of those that wait.</summary>
    public bool Holding
    {
        set
        {
            lock (sync)
            {
                if (!value)
                    release.TrySetResult();
                else if (release.Task.IsCompleted)
                    release = new(TaskCreationOptions.RunContinuationsAsynchronously);
                holding = value;
            }
        }
    }

    /// <summary>How many hashes of the name's password have begun while held.</summary>
    public int Begun(string username)
    {
        lock (sync)
            return begun.Count(name => name == username);
    }

    public string HashPassword(string user, string password)
    {
        Hold(user);
        return inner.HashPassword(user, password);
    }

    public PasswordVerificationResult VerifyHashedPassword(string user, string hashedPassword, string providedPassword)
    {
        Hold(user);
        return inner.VerifyHashedPassword(user, hashedPassword, providedPassword);
    }

    private void Hold(string user)
    {
        // The stand-in that the server times at its start has no name, and is never held.
        if (user.Length == 0)
            return;
        Task released;
        lock (sync)
        {
            if (!holding)
                return;
            begun.Add(user);
            released = Task.WhenAny(release.Task, Released(user).Task);
        }

        released.Wait();
    }

    private TaskCompletionSource Released(string user) =>
        perName.TryGetValue(user, out var released) ? released : perName[user] = new(TaskCreationOptions.RunContinuationsAsynchronously);
}
