namespace MZ.Corvane.Logic.Chat.Completions.Models;

/// <summary>What a model is tuned for; each has a name pattern around the base model's name.</summary>
public enum Subject
{
    Text = 0,
    InstructBeta = 1,
    SimilarityFast = 2,
    TextSimilarity = 3,
    TextSearchDocument = 4,
    TextSearchQuery = 5,
    CodeSearchCode = 6,
    CodeSearchText = 7,
    Code = 8,
    CodeEdit = 9,
    Edit = 10,
}
