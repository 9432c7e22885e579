using MZ.Corvane.Logic.Chat.Completions;
using MZ.Corvane.Logic.Chat.Completions.Models;

namespace MZ.Corvane.Logic.Tests.Chat;

public sealed class OpenAiModelsTests
{
    [Theory]
    [InlineData(Model.Ada, "ada")]
    [InlineData(Model.Davinci, "davinci")]
    [InlineData(Model.TextBabbageV1, "text-babbage-001")]
    [InlineData(Model.TextDavinciV3, "text-davinci-003")]
    [InlineData(Model.DavinciInstructBeta, "davinci-instruct-beta")]
    [InlineData(Model.CurieSimilarityFast, "curie-similarity-fast")]
    [InlineData(Model.TextSimilarityCurieV1, "text-similarity-curie-001")]
    [InlineData(Model.TextSearchDavinciDocV1, "text-search-davinci-doc-001")]
    [InlineData(Model.TextSearchAdaQueryV1, "text-search-ada-query-001")]
    [InlineData(Model.TextEditDavinciV1, "text-davinci-edit-001")]
    [InlineData(Model.CodeEditDavinciV1, "code-davinci-edit-001")]
    [InlineData(Model.CodeSearchBabbageCodeV1, "code-search-babbage-code-001")]
    [InlineData(Model.CodeSearchAdaTextV1, "code-search-ada-text-001")]
    [InlineData(Model.CodeCushmanV1, "code-cushman-001")]
    [InlineData(Model.CodeDavinciV2, "code-davinci-002")]
    [InlineData(Model.ChatGpt3_5Turbo, "gpt-3.5-turbo")]
    [InlineData(Model.ChatGpt3_5Turbo0301, "gpt-3.5-turbo-0301")]
    public void Each_model_has_its_service_name(Model model, string name) => Assert.Equal(name, ModelNameBuilder.Name(model));

    [Fact]
    public void Every_member_has_a_distinct_name_and_the_default_setting_asks_for_the_chat_model()
    {
        var names = Enum.GetValues<Model>().Select(ModelNameBuilder.Name).ToList();

        Assert.Equal(36, names.Count);
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.Equal("gpt-3.5-turbo", OpenAiModels.ChatGpt3_5Turbo);
        Assert.Equal(OpenAiModels.ChatGpt3_5Turbo, new ChatServiceSettings().Model);
    }

    [Fact]
    public void The_rule_appends_a_version_only_when_one_is_given()
    {
        Assert.Equal("text-davinci-003", ModelNameBuilder.Build(BaseModel.Davinci, Subject.Text, "003"));
        Assert.Equal("text-davinci", ModelNameBuilder.Build(BaseModel.Davinci, Subject.Text, string.Empty));
        Assert.Equal("cushman-001", ModelNameBuilder.Build(BaseModel.Cushman, version: "001"));
    }

    [Fact]
    public void A_value_outside_the_enumerations_names_its_parameter()
    {
        Assert.Equal("model", Assert.Throws<ArgumentOutOfRangeException>(() => ModelNameBuilder.Name((Model)36)).ParamName);
        Assert.Equal("baseModel", Assert.Throws<ArgumentOutOfRangeException>(() => ModelNameBuilder.Name((BaseModel)5)).ParamName);
        Assert.Equal("subject", Assert.Throws<ArgumentOutOfRangeException>(() => ModelNameBuilder.Build(BaseModel.Ada, (Subject)11)).ParamName);
    }
}
