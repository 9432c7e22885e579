/*
 * Declares an entity kind whose attribute sets its table name.
 */
using MZ.Entities;
using MZ.Entities.Attributes;

namespace MZ.Framework.Tests.Entities;

[CustomEntityFileName("renamed_table")]
public interface ITestRenamedEntity : IEntity
{
}
