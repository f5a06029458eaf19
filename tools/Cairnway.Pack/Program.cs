namespace Cairnway.Pack;

internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is not [var contentFolder, var outputFolder])
        {
            Console.Error.WriteLine("Usage: Cairnway.Pack CONTENT-FOLDER OUTPUT-FOLDER");
            return 2;
        }

        var errors = new Packer(contentFolder, outputFolder).Run();

        // This is the form that the build shows as an error with a file and a line.
        foreach (var error in errors)
            Console.Error.WriteLine($"{error.Origin.File}({error.Origin.Line}): error PACK: {error.Message}");
        return errors.Count == 0 ? 0 : 1;
    }
}
