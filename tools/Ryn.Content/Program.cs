/*
 * Runs one command on the content workspace and reports the outcome as an exit code: 0 for
 * success, 1 for content errors, 2 for arguments that match no command. The pack, check and sheet
 * commands all pack first, and the last two then work on the result, while shapes only restores
 * the packages. Content errors travel as a ContentException to the one catch, which prints them to
 * standard error.
 */
using System.Text;
using Ryn.Content;

Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
try
{
    var workspace = Workspace.Find();
    switch (args)
    {
        case ["pack"]:
            Pack(workspace);
            return 0;
        case ["check"]:
            Pack(workspace);
            // The list pattern matches only when there is at least one fault, so an empty result
            // goes on to the success message.
            if (Audit.Run(workspace, Audit.AllChecks()) is [_, ..] faults)
                throw new ContentException(faults);
            Console.WriteLine("The content is sound.");
            return 0;
        // At most one word may follow the file; with more, the arguments fall through to the usage
        // text.
        case ["sheet", var file, .. var prefix] when prefix.Length <= 1:
            Pack(workspace);
            File.WriteAllBytes(file, ContactSheet.Paint(workspace, prefix.FirstOrDefault("")));
            return 0;
        case ["shapes", .. var words] when words.Length > 0:
            NodePackages.Restore(workspace);
            var shapes = new IconShapes(workspace);
            foreach (var word in words)
                Console.WriteLine($"{word}: {string.Join(' ', shapes.Containing(word))}");
            return 0;
        default:
            Console.Error.WriteLine("""
                Usage: Ryn.Content COMMAND
                  pack                     pack content/ into artifacts/res/
                  check                    pack, then look for broken references, missing pictures and undrawable text
                  sheet OUT.png [PREFIX]   pack, then paint the pictures whose path starts with PREFIX on one sheet
                  shapes WORD...           list the icon shapes whose name contains each word
                """);
            return 2;
    }
}
catch (ContentException failure)
{
    foreach (var error in failure.Errors)
        Console.Error.WriteLine(error);
    return 1;
}

static void Pack(Workspace workspace)
{
    NodePackages.Restore(workspace);
    new Packer(workspace).Run(
        [new FontStep(), new LicenseStep(), new PictureStep(), new SoundStep(), new StoryStep(), new TableStep(), new TextStep(), new VoiceStep()]);
}
