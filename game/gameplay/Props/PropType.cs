/*
 * Lists the props in the order of the bar's buttons and the daily limits, which are indexed by
 * these values.
 */
namespace ProjectApp;

public enum PropType
{
    Decrease,
    Increase,
    Hammer,
}
