/*
 * Tags a property with a CSV file name and a column title, stored unchanged and without
 * validation.
 */
namespace MZ.Entities.Attributes;

[AttributeUsage(AttributeTargets.Property)]
public sealed class CsvParseColumnAttribute : Attribute
{
    public CsvParseColumnAttribute(string csvFileName, string columnTitle)
    {
        CsvFileName = csvFileName;
        ColumnTitle = columnTitle;
    }

    public string CsvFileName { get; }

    public string ColumnTitle { get; }
}
