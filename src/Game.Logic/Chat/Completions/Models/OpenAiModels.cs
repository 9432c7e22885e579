/*
 * Gives each catalogue name its own property, which passes the matching Model value to
 * ModelNameBuilder.Name. The string is worked out on each read and not kept here;
 * ChatServiceSettings reads the default once into a static field. A new entry needs a Model value
 * and an arm in ModelNameBuilder that covers it.
 */
namespace MZ.Corvane.Logic.Chat.Completions.Models;

/// <summary>
/// The catalogue of the service's model names. Only <see cref="ChatGpt3_5Turbo"/> is asked for (it is the default
/// of the player's model setting); the others are the service's older names, built by <see cref="ModelNameBuilder"/>.
/// </summary>
public static class OpenAiModels
{
    /// <summary>
    /// A plain base has neither subject nor version, so the name is just "ada".
    /// </summary>
    public static string Ada => ModelNameBuilder.Name(Model.Ada);

    public static string Babbage => ModelNameBuilder.Name(Model.Babbage);

    public static string Curie => ModelNameBuilder.Name(Model.Curie);

    public static string Davinci => ModelNameBuilder.Name(Model.Davinci);

    /// <summary>
    /// First of its group: the builder subtracts this value from the other "text-…-001" models to
    /// find their base. The result is "text-ada-001".
    /// </summary>
    public static string TextAdaV1 => ModelNameBuilder.Name(Model.TextAdaV1);

    public static string TextBabbageV1 => ModelNameBuilder.Name(Model.TextBabbageV1);

    public static string TextCurieV1 => ModelNameBuilder.Name(Model.TextCurieV1);

    public static string TextDavinciV1 => ModelNameBuilder.Name(Model.TextDavinciV1);

    /// <summary>
    /// Outside the V1 range, with an arm of its own for version "002": "text-davinci-002".
    /// </summary>
    public static string TextDavinciV2 => ModelNameBuilder.Name(Model.TextDavinciV2);

    public static string TextDavinciV3 => ModelNameBuilder.Name(Model.TextDavinciV3);

    /// <summary>
    /// Here the base comes first and no version follows: "curie-instruct-beta".
    /// </summary>
    public static string CurieInstructBeta => ModelNameBuilder.Name(Model.CurieInstructBeta);

    public static string DavinciInstructBeta => ModelNameBuilder.Name(Model.DavinciInstructBeta);

    /// <summary>
    /// Also unversioned: "curie-similarity-fast".
    /// </summary>
    public static string CurieSimilarityFast => ModelNameBuilder.Name(Model.CurieSimilarityFast);

    /// <summary>
    /// Start of the similarity group, where the base ends the subject part:
    /// "text-similarity-ada-001".
    /// </summary>
    public static string TextSimilarityAdaV1 => ModelNameBuilder.Name(Model.TextSimilarityAdaV1);

    public static string TextSimilarityBabbageV1 => ModelNameBuilder.Name(Model.TextSimilarityBabbageV1);

    public static string TextSimilarityCurieV1 => ModelNameBuilder.Name(Model.TextSimilarityCurieV1);

    public static string TextSimilarityDavinciV1 => ModelNameBuilder.Name(Model.TextSimilarityDavinciV1);

    /// <summary>
    /// Documents and queries are separate groups with separate names; this one gives
    /// "text-search-ada-doc-001".
    /// </summary>
    public static string TextSearchAdaDocV1 => ModelNameBuilder.Name(Model.TextSearchAdaDocV1);

    public static string TextSearchBabbageDocV1 => ModelNameBuilder.Name(Model.TextSearchBabbageDocV1);

    public static string TextSearchCurieDocV1 => ModelNameBuilder.Name(Model.TextSearchCurieDocV1);

    public static string TextSearchDavinciDocV1 => ModelNameBuilder.Name(Model.TextSearchDavinciDocV1);

    /// <summary>
    /// The query counterpart of the document model: "text-search-ada-query-001".
    /// </summary>
    public static string TextSearchAdaQueryV1 => ModelNameBuilder.Name(Model.TextSearchAdaQueryV1);

    public static string TextSearchBabbageQueryV1 => ModelNameBuilder.Name(Model.TextSearchBabbageQueryV1);

    public static string TextSearchCurieQueryV1 => ModelNameBuilder.Name(Model.TextSearchCurieQueryV1);

    public static string TextSearchDavinciQueryV1 => ModelNameBuilder.Name(Model.TextSearchDavinciQueryV1);

    /// <summary>
    /// Built from Subject.Edit, whose pattern starts with "text": "text-davinci-edit-001".
    /// </summary>
    public static string TextEditDavinciV1 => ModelNameBuilder.Name(Model.TextEditDavinciV1);

    /// <summary>
    /// Built from Subject.CodeEdit, so only the first word differs from the text editor's name:
    /// "code-davinci-edit-001".
    /// </summary>
    public static string CodeEditDavinciV1 => ModelNameBuilder.Name(Model.CodeEditDavinciV1);

    /// <summary>
    /// The ending tells what is searched, code here: "code-search-ada-code-001".
    /// </summary>
    public static string CodeSearchAdaCodeV1 => ModelNameBuilder.Name(Model.CodeSearchAdaCodeV1);

    public static string CodeSearchBabbageCodeV1 => ModelNameBuilder.Name(Model.CodeSearchBabbageCodeV1);

    /// <summary>
    /// The text side of the same pair: "code-search-ada-text-001".
    /// </summary>
    public static string CodeSearchAdaTextV1 => ModelNameBuilder.Name(Model.CodeSearchAdaTextV1);

    public static string CodeSearchBabbageTextV1 => ModelNameBuilder.Name(Model.CodeSearchBabbageTextV1);

    public static string CodeDavinciV1 => ModelNameBuilder.Name(Model.CodeDavinciV1);

    /// <summary>
    /// The one entry that uses BaseModel.Cushman: "code-cushman-001".
    /// </summary>
    public static string CodeCushmanV1 => ModelNameBuilder.Name(Model.CodeCushmanV1);

    public static string CodeDavinciV2 => ModelNameBuilder.Name(Model.CodeDavinciV2);

    /// <summary>
    /// Returned whole as "gpt-3.5-turbo"; a change here changes ChatServiceSettings.DefaultModel
    /// too.
    /// </summary>
    public static string ChatGpt3_5Turbo => ModelNameBuilder.Name(Model.ChatGpt3_5Turbo);

    /// <summary>
    /// The chat name with a fixed ending: "gpt-3.5-turbo-0301".
    /// </summary>
    public static string ChatGpt3_5Turbo0301 => ModelNameBuilder.Name(Model.ChatGpt3_5Turbo0301);

}
