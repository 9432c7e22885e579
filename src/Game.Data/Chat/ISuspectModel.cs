using MZ.Contexts;

namespace MZ.Corvane.Data.Chat;

/// <summary>A suspect of a chat case, as the service described them.</summary>
public interface ISuspectModel : IModel
{
    Guid Guid { get; set; }

    string? Name { get; set; }

    /// <summary>The relationship to the victim.</summary>
    string? Relationship { get; set; }

    /// <summary>-1 when the service gave no age.</summary>
    int Age { get; set; }

    string? HairColor { get; set; }

    string? Sex { get; set; }
}
