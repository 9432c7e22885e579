/*
 * Turns a Model value into the service's name for it. Name(Model) is the entry OpenAiModels uses:
 * it picks the base, subject and version, and Build joins them with the help of Name(BaseModel)
 * and Pattern. The two chat models skip Build, as their names hold no base model. Nothing is
 * cached, and a value without an arm throws ArgumentOutOfRangeException.
 */
namespace MZ.Corvane.Logic.Chat.Completions.Models;

/// <summary>
/// Builds a model's name from its base, subject and version: the subject's pattern around the base name (or the
/// base name alone), then "-" and the version when there is one.
/// </summary>
public static class ModelNameBuilder
{
    /// <summary>
    /// The full name of one chat model and the stem of the other, which adds "-0301".
    /// </summary>
    private const string ChatGpt3_5Turbo = "gpt-3.5-turbo";

    /// <summary>
    /// C# does not check a cast from a number to an enum, so a wrong offset computed in Name(Model)
    /// can surface here, in the throwing arm.
    /// </summary>
    public static string Name(BaseModel baseModel) => baseModel switch
    {
        BaseModel.Ada => "ada",
        BaseModel.Babbage => "babbage",
        BaseModel.Curie => "curie",
        BaseModel.Davinci => "davinci",
        BaseModel.Cushman => "cushman",
        _ => throw new ArgumentOutOfRangeException(nameof(baseModel), baseModel, "Unknown base model"),
    };

    /// <summary>
    /// "{0}" marks where Build puts the base name, which may be the end, the start or the middle. A
    /// new Subject needs an arm here before Build can use it.
    /// </summary>
    public static string Pattern(Subject subject) => subject switch
    {
        Subject.Text => "text-{0}",
        Subject.InstructBeta => "{0}-instruct-beta",
        Subject.SimilarityFast => "{0}-similarity-fast",
        Subject.TextSimilarity => "text-similarity-{0}",
        Subject.TextSearchDocument => "text-search-{0}-doc",
        Subject.TextSearchQuery => "text-search-{0}-query",
        Subject.CodeSearchCode => "code-search-{0}-code",
        Subject.CodeSearchText => "code-search-{0}-text",
        Subject.Code => "code-{0}",
        Subject.CodeEdit => "code-{0}-edit",
        Subject.Edit => "text-{0}-edit",
        _ => throw new ArgumentOutOfRangeException(nameof(subject), subject, "Unknown model subject"),
    };

    /// <summary>
    /// Build(Davinci, Edit, "001") turns "text-{0}-edit" into "text-davinci-edit" and then
    /// "text-davinci-edit-001"; with the base alone the result is just "davinci".
    /// </summary>
    public static string Build(BaseModel baseModel, Subject? subject = null, string? version = null)
    {
        var baseName = Name(baseModel);
        // Replace rather than format: the patterns are ours, but a name is no place for composite formatting.
        var name = subject is { } known ? Pattern(known).Replace("{0}", baseName, StringComparison.Ordinal) : baseName;
        // A null and an empty version count alike, so no name ends in a stray dash.
        return string.IsNullOrEmpty(version) ? name : name + "-" + version;
    }

    /// <summary>
    /// The range arms rest on the numeric order of Model: the plain bases must have the same
    /// numbers as in BaseModel, and each V1 group must run Ada, Babbage, Curie, Davinci without
    /// gaps. TextCurieV1 minus TextAdaV1 is then 2, which is BaseModel.Curie, giving
    /// "text-curie-001". Reordering either enum changes names without a compile error.
    /// </summary>
    public static string Name(Model model) => model switch
    {
        >= Model.Ada and <= Model.Davinci => Build((BaseModel)(int)model),
        >= Model.TextAdaV1 and <= Model.TextDavinciV1 => Build((BaseModel)(model - Model.TextAdaV1), Subject.Text, "001"),
        Model.TextDavinciV2 => Build(BaseModel.Davinci, Subject.Text, "002"),
        Model.TextDavinciV3 => Build(BaseModel.Davinci, Subject.Text, "003"),
        Model.CurieInstructBeta => Build(BaseModel.Curie, Subject.InstructBeta),
        Model.DavinciInstructBeta => Build(BaseModel.Davinci, Subject.InstructBeta),
        Model.CurieSimilarityFast => Build(BaseModel.Curie, Subject.SimilarityFast),
        >= Model.TextSimilarityAdaV1 and <= Model.TextSimilarityDavinciV1 => Build((BaseModel)(model - Model.TextSimilarityAdaV1), Subject.TextSimilarity, "001"),
        >= Model.TextSearchAdaDocV1 and <= Model.TextSearchDavinciDocV1 => Build((BaseModel)(model - Model.TextSearchAdaDocV1), Subject.TextSearchDocument, "001"),
        >= Model.TextSearchAdaQueryV1 and <= Model.TextSearchDavinciQueryV1 => Build((BaseModel)(model - Model.TextSearchAdaQueryV1), Subject.TextSearchQuery, "001"),
        Model.TextEditDavinciV1 => Build(BaseModel.Davinci, Subject.Edit, "001"),
        Model.CodeEditDavinciV1 => Build(BaseModel.Davinci, Subject.CodeEdit, "001"),
        Model.CodeSearchAdaCodeV1 => Build(BaseModel.Ada, Subject.CodeSearchCode, "001"),
        Model.CodeSearchBabbageCodeV1 => Build(BaseModel.Babbage, Subject.CodeSearchCode, "001"),
        Model.CodeSearchAdaTextV1 => Build(BaseModel.Ada, Subject.CodeSearchText, "001"),
        Model.CodeSearchBabbageTextV1 => Build(BaseModel.Babbage, Subject.CodeSearchText, "001"),
        Model.CodeDavinciV1 => Build(BaseModel.Davinci, Subject.Code, "001"),
        Model.CodeCushmanV1 => Build(BaseModel.Cushman, Subject.Code, "001"),
        Model.CodeDavinciV2 => Build(BaseModel.Davinci, Subject.Code, "002"),
        Model.ChatGpt3_5Turbo => ChatGpt3_5Turbo,
        Model.ChatGpt3_5Turbo0301 => ChatGpt3_5Turbo + "-0301",
        _ => throw new ArgumentOutOfRangeException(nameof(model), model, "Unknown model"),
    };
}
