/*
 * Declares a settings kind marked single, carrying one number.
 */
using MZ.Entities;
using MZ.Entities.Attributes;

namespace MZ.Framework.Tests.Entities;

[SingleEntity]
public interface ITestOptions : IEntity, ISettingsEntity
{
    int Level { get; }
}
