/*
 * Tells which field of a StoredValue holds its value; files store KindLetter's letter, not the
 * enum's number.
 */
namespace Pellorium.Engine.Storage;

internal enum StoredValueKind
{
    String,
    Int,
    Float,
}
