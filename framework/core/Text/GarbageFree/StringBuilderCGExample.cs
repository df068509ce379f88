using System.Text;

namespace Velkor;

/// <summary>
/// Logs the same values formatted five ways, from the most garbage to none, straight to the engine's log: a demonstration
/// writes whatever the framework's log switch says.
/// </summary>
public sealed class StringBuilderCGExample : Behaviour
{
    const string Format = "{0}{1:0.00}{2:0.00}{3}";
    const string Label = "label";

    protected override void OnFirstFrame()
    {
        int whole = Rng.Range(0, 100);
        float first = Rng.Value;
        float second = Rng.Value;

        Log.Info(string.Format(Format, whole, first, second, Label));
        Log.Info(whole + first.ToString("0.00") + second.ToString("0.00") + Label);
        Log.Info(new StringBuilder().AppendFormat(Format, whole, first, second, Label).ToString());
        Log.Info(StrExt.Format(Format, whole, first, second, Label));

        StringGCUtil.GarbageFreeClear();
        StringGCUtil.Builder.ConcatFormat(Format, whole, first, second, Label);
        Log.Info(StringGCUtil.GetString().ToString());
    }
}
