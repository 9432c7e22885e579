/*
 * Scramble validates a JSON entity table and writes it encoded under a table file name; Unscramble
 * decodes a file and writes indented JSON. Both directions go through the same EncryptDecrypt call
 * with the same Key, so a file must be read back under the key it was written with. Expected
 * failures are written to the error writer and returned as an exit code from ContentToolApp.
 */
using System.Text;
using MZ.Encryption;
using MZ.Entities;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pellorium.ContentTool.Commands;

/// <summary>Writes framework entity tables the way the game reads them, and reads them back for maintainers.</summary>
public sealed class ScrambleCommand
{
    public const string KeyVariable = "MZ_SCRAMBLE_KEY";
    public const string DefaultExtension = ".txt";

    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    private readonly TextWriter _output;
    private readonly TextWriter _error;
    /// <summary>
    /// Both commands hand this builder to EncryptDecrypt as working space, so one instance must not
    /// run them concurrently.
    /// </summary>
    private readonly StringBuilder _builder = new();

    public ScrambleCommand(TextWriter output, TextWriter error)
    {
        _output = output;
        _error = error;
    }

    public static string Key
    {
        get
        {
            // The variable is read on each access, so a change within the process takes effect on
            // the next call. An empty value counts as unset.
            var custom = Environment.GetEnvironmentVariable(KeyVariable);
            return string.IsNullOrEmpty(custom) ? new ScrambleSettings().Key : custom;
        }
    }

    public int Scramble(string[] args)
    {
        if (!ScrambleOptions.TryParse(args, out var options, out var problem))
        {
            _error.WriteLine(problem);
            return ContentToolApp.UsageError;
        }

        if (!File.Exists(options.Input))
        {
            _error.WriteLine("Input file not found: " + options.Input);
            return ContentToolApp.Failure;
        }

        var json = File.ReadAllText(options.Input, Encoding.UTF8);
        // Validation comes before the output directory is created, so a rejected table leaves
        // nothing behind.
        var invalid = Validate(json);
        if (invalid is not null)
        {
            _error.WriteLine(options.Input + ": " + invalid);
            return ContentToolApp.Failure;
        }

        var fileName = EntityFileNameRule.GetFileName(options.Kind, options.Single, options.FileName);
        Directory.CreateDirectory(options.OutputDirectory);
        var outputPath = Path.Combine(options.OutputDirectory, fileName + options.Extension);
        // The input text is encoded exactly as read; the tree parsed by Validate serves only the
        // checks, so formatting survives.
        File.WriteAllText(outputPath, EncryptionExtension.EncryptDecrypt(_builder, json, Key), Utf8NoBom);
        _output.WriteLine("Wrote " + outputPath + " (resource " + EntityConstants.TablePath(fileName) + ")");
        return ContentToolApp.Success;
    }

    public int Unscramble(string[] args)
    {
        if (args.Length != 2)
        {
            _error.WriteLine("unscramble needs <input> <output.json>.");
            return ContentToolApp.UsageError;
        }

        if (!File.Exists(args[0]))
        {
            _error.WriteLine("Input file not found: " + args[0]);
            return ContentToolApp.Failure;
        }

        var text = EncryptionExtension.EncryptDecrypt(_builder, File.ReadAllText(args[0], Encoding.UTF8), Key);
        try
        {
            // Parsing doubles as the test of the key: decoded text that is not JSON ends in the
            // catch, before the output file is touched.
            text = JToken.Parse(text).ToString(Formatting.Indented);
        }
        catch (JsonException exception)
        {
            _error.WriteLine(args[0] + " does not unscramble to JSON with this key: " + exception.Message);
            return ContentToolApp.Failure;
        }

        File.WriteAllText(args[1], text, Utf8NoBom);
        _output.WriteLine("Wrote " + args[1]);
        return ContentToolApp.Success;
    }

    /// <summary>Null when the text is a table the game can read, else what is wrong with it.</summary>
    public static string? Validate(string json)
    {
        JToken root;
        try
        {
            root = JToken.Parse(json);
        }
        catch (JsonException exception)
        {
            return "not JSON: " + exception.Message;
        }

        if (root is not JArray array)
        {
            return "an entity table must be a JSON array.";
        }

        // An empty array passes, since there are no elements to test. The first bad element ends
        // the check, and its index in the message counts from 0.
        for (var i = 0; i < array.Count; i++)
        {
            if (array[i] is not JObject element)
            {
                return "element " + i + " is not an object.";
            }

            // A reference element points at an object defined elsewhere, so it is accepted without
            // a type or id of its own.
            if (element["$ref"] is not null)
            {
                continue;
            }

            // A missing property yields null, which also differs from String, so one comparison
            // rejects both absence and a wrong type: {"$type": "T", "Id": 7} fails because 7 is an
            // integer.
            if (element["$type"]?.Type != JTokenType.String || element["Id"]?.Type != JTokenType.String)
            {
                return "element " + i + " needs a string \"$type\" and a string \"Id\".";
            }
        }

        return null;
    }
}
