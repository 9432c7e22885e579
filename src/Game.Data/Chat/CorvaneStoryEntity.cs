/*
 * Holds one story template, its strings empty rather than null until set.
 */
namespace MZ.Corvane.Data.Chat;

public sealed class CorvaneStoryEntity : ICorvaneStoryEntity
{
    public string Id { get; set; } = string.Empty;

    public string PromtKey { get; set; } = string.Empty;
}
