namespace Pellorium.Startup;

public sealed partial class CommandLineOptions
{
    private void SetFlag(string name)
    {
        if (name == "--fixed-time")
        {
            FixedTime = true;
        }
        else
        {
            ShowHelp = true;
        }
    }

    private void SetValue(string name, string value)
    {
        switch (name)
        {
            case "--data-dir":
                DataDirectory = NonEmpty(name, value);
                break;
            case "--content":
                ContentDirectory = NonEmpty(name, value);
                break;
            case "--scene":
                Scene = NonEmpty(name, value);
                break;
            case "--frames":
                Frames = ParseInt(name, value, 1);
                break;
            case "--screenshot":
                ScreenshotPath = NonEmpty(name, value);
                break;
            case "--script":
                ScriptPath = NonEmpty(name, value);
                break;
            case "--seed":
                Seed = ParseInt(name, value, int.MinValue);
                break;
            default:
                throw new CommandLineException($"Unknown option {name} (see --help)");
        }
    }
}
