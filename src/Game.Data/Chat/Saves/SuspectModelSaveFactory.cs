/*
 * Copies a suspect field by field into its save record and back, for the story factory.
 */
using MZ.Contexts;

namespace MZ.Corvane.Data.Chat.Saves;

public sealed class SuspectModelSaveFactory : ModelFactoryBase<ISuspectModel, SuspectModelSave>
{
    public override ISuspectModel CreateModelInternal() => new SuspectModel();

    public override SuspectModelSave CreateSaveInternal(ISuspectModel model) => new()
    {
        Guid = model.Guid,
        Name = model.Name,
        Relationship = model.Relationship,
        Age = model.Age,
        HairColor = model.HairColor,
        Sex = model.Sex,
    };

    /// <summary>
    /// The id is copied even if empty or repeated; the story factory corrects it once the whole
    /// list is built. An age never set in the record gives 0, not the -1 of a new model.
    /// </summary>
    public override ISuspectModel CreateModelInternal(SuspectModelSave modelSave) => new SuspectModel
    {
        Guid = modelSave.Guid,
        Name = modelSave.Name,
        Relationship = modelSave.Relationship,
        Age = modelSave.Age,
        HairColor = modelSave.HairColor,
        Sex = modelSave.Sex,
    };
}
