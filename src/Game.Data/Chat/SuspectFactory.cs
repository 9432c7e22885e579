/*
 * Creates a suspect under a new random id, by which a story can then select it.
 */
namespace MZ.Corvane.Data.Chat;

public sealed class SuspectFactory : ISuspectFactory
{
    public ISuspectModel Create(string name, string relationship, int age, string hairColor, string sex) => new SuspectModel
    {
        Guid = Guid.NewGuid(),
        Name = name,
        Relationship = relationship,
        Age = age,
        HairColor = hairColor,
        Sex = sex,
    };
}
