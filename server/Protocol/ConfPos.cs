using System.Text.Json;

namespace Tallyon.Server;

/// <summary>The <c>conf_pos</c> of a balance change: [table, row position, column].</summary>
static class ConfPos
{
    public static Cell Read(JsonElement[]? position) =>
        position is [{ ValueKind: JsonValueKind.String } table, { ValueKind: JsonValueKind.Number } row, { ValueKind: JsonValueKind.String } column]
        && row.TryGetInt32(out var index)
            ? new Cell(table.GetString()!, index, column.GetString()!)
            : throw new RefusedException("The change names no table cell");
}
