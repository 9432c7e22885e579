using Pellorium.ContentTool.Commands;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool;

public static class Program
{
    public static int Main(string[] args)
    {
        var output = Console.Out;
        var command = args.Length > 0 ? args[0] : "";
        try
        {
            return command switch
            {
                "build" => BuildCommand.Run(ContentLayout.FindDefault(), output),
                "check" => CheckCommand.Run(ContentLayout.FindDefault(), output),
                _ => Usage(output),
            };
        }
        catch (ContentException exception)
        {
            output.WriteLine(exception.Message);
            return 1;
        }
    }

    private static int Usage(TextWriter output)
    {
        output.WriteLine("usage: ContentTool build | check");
        return 2;
    }
}
