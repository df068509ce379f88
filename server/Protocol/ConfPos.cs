/*
 * Turns a client's three-element position into a Cell, refusing a null array, another length, a
 * wrong JSON type or a row that is not a 32-bit whole number.
 */
using System.Text.Json;

namespace Tallyon.Server;

/// <summary>The <c>conf_pos</c> of a balance change: [table, row position, column].</summary>
static class ConfPos
{
    /// <summary>
    /// The kinds are compared before TryGetInt32, which throws on an element that is not a number.
    /// </summary>
    public static Cell Read(JsonElement[]? position) =>
        position is [var table, var row, var column]
        && (table.ValueKind, row.ValueKind, column.ValueKind) is (JsonValueKind.String, JsonValueKind.Number, JsonValueKind.String)
        && row.TryGetInt32(out var index)
            ? new Cell(table.GetString()!, index, column.GetString()!)
            : throw new RefusedException("The change names no table cell");
}
