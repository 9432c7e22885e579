using MZ.Corvane.Logic.Chat;
using MZ.Corvane.Logic.Chat.Completions;

namespace MZ.Corvane.Logic.Tests.Chat;

public sealed class ChatServiceSettingsTests : IDisposable
{
    private readonly DirectoryInfo _directory = Directory.CreateTempSubdirectory("pellorium-chat-settings-");
    private readonly RecordingLogger _logger = new();

    [Fact]
    public void The_file_gives_the_settings_and_the_environment_overrides_each_one()
    {
        Write("{\"services\":{\"adSdkKey\":\"x\"},\"chat\":{\"apiKey\":\"sk-file\",\"baseAddress\":\"http://127.0.0.1:9/v1/\",\"model\":\"file-model\",\"timeoutSeconds\":12}}");

        var fromFile = ChatServiceSettingsReader.Read(_directory.FullName, _ => null, _logger);
        var overridden = ChatServiceSettingsReader.Read(_directory.FullName, name => name == ChatServiceSettingsReader.KeyVariable ? "sk-env" : null, _logger);

        Assert.Equal(("sk-file", "http://127.0.0.1:9/v1/", "file-model", 12d), (fromFile.OpenAiApiKey, fromFile.BaseAddress, fromFile.Model, fromFile.Timeout.TotalSeconds));
        Assert.Equal(("sk-env", "file-model"), (overridden.OpenAiApiKey, overridden.Model));
        Assert.DoesNotContain("sk-", fromFile.ToString());
    }

    [Fact]
    public void No_file_or_a_broken_one_leaves_the_service_not_set_up_and_the_log_quotes_nothing()
    {
        var none = ChatServiceSettingsReader.Read(_directory.FullName, _ => null, _logger);
        Write("{\"chat\":{\"apiKey\":\"sk-broken-secret\",");
        var broken = ChatServiceSettingsReader.Read(_directory.FullName, _ => null, _logger);

        Assert.Equal((string.Empty, ChatServiceSettings.DefaultModel), (none.OpenAiApiKey, none.Model));
        Assert.Equal(string.Empty, broken.OpenAiApiKey);
        var warning = Assert.Single(_logger.Warnings);
        Assert.DoesNotContain("sk-broken", warning);
    }

    [Theory]
    [InlineData("", "Where?", "Where?")]
    [InlineData("Mara {0}", "Where?", "Mara Where?")]
    [InlineData("Ma{{ra}} {0}", "{1} and {0}", "Ma{ra} {1} and {0}")]
    [InlineData("Stray { brace {0}", "x", "Stray { brace x")]
    public void A_choice_format_never_reads_the_input_or_a_stray_brace_as_a_format(string format, string input, string expected)
    {
        Assert.Equal(expected, ChoiceFormat.Apply(format, input));
        Assert.Equal("Ma{ra} " + input, ChoiceFormat.Apply(ChoiceFormat.Escape("Ma{ra}") + " {0}", input));
    }

    public void Dispose() => _directory.Delete(recursive: true);

    private void Write(string json) => File.WriteAllText(Path.Combine(_directory.FullName, "settings.json"), json);
}
