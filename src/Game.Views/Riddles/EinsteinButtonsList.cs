using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Riddles;

/// <summary>The seating riddle's chairs, in the order their portraits spell the answer.</summary>
internal sealed class EinsteinButtonsList : Component, IEinsteinButtonsList
{
    public List<EinsteinManButton> ManButtonList { get; set; } = [];

    public IReadOnlyList<IEinsteinManButton> ManButtons => ManButtonList;
}
