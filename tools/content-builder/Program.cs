/*
 * Reads and checks the content, and writes only if no problem was found, so faulty content leaves
 * the output folder untouched. It exits with 2 for wrong arguments, 1 for problems and 0 when
 * done.
 */
namespace MorrowGate.ContentBuilder;

/// <summary>Turns content/ into what the program loads, or draws contact sheets of it.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (arguments is not [("build" or "sheets") and var command, var source, var target])
        {
            Console.Error.WriteLine("usage: content-builder build|sheets CONTENT_FOLDER OUTPUT_FOLDER");
            return 2;
        }

        var problems = new Problems();
        var content = ContentSet.Read(source, problems);
        foreach (var problem in problems.All)
            Console.Error.WriteLine(problem);
        if (problems.All.Count > 0)
            return 1;

        // Mirror deletes whatever the result lacks, so build and sheets need separate output
        // folders.
        OutputFolder.Mirror(target, command == "build" ? Packer.Pack(content) : ContactSheets.Draw(content));
        return 0;
    }
}
