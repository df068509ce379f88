using ProjectApp.Protocol;

namespace ProjectApp;

public sealed class BalanceModel : BaseModel
{
    /// <summary>The rows on show.</summary>
    public List<CreditRecordData> credits = [];
}
