/*
 * Makes a suspect from described details; ISuspectModel marks a missing age as -1.
 */
namespace MZ.Corvane.Data.Chat;

public interface ISuspectFactory
{
    ISuspectModel Create(string name, string relationship, int age, string hairColor, string sex);
}
