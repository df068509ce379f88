/*
 * Members stay children of the group's own parent; drawing reads the group's shift, alpha and
 * visibility through Widget.Group, while moves and resizes are pushed to them here.
 */
namespace Lumo;

/// <summary>A box that places, moves, hides and fades some of its siblings together.</summary>
public sealed class WidgetGroup : Widget
{
    readonly List<Widget> members = [];

    public IReadOnlyList<Widget> Members => members;

    internal Flow Flow { get; set; }
    internal FlowAlign Align { get; set; } = FlowAlign.Center;
    internal float Gap { get; set; }

    /// <summary>
    /// Nested groups multiply: 0.5 inside 0.5 gives 0.25.
    /// </summary>
    internal float TotalAlpha => Alpha * (Group?.TotalAlpha ?? 1);
    internal Vector2 TotalShift => Shift + (Group?.TotalShift ?? Vector2.Zero);

    internal void Join(Widget member)
    {
        members.Add(member);
        member.JoinedGroup = this;
    }

    internal void Arrange()
    {
        if (Flow != Flow.None)
            FlowLayout.Line(members, Bounds, Flow, Gap, Align);
    }

    private protected override void OnMoved(Vector2 step)
    {
        foreach (var member in members)
        {
            // A member now under another parent has its position in other coordinates, so it stays
            // put.
            if (member.Group == this)
                member.Position += step;
        }
    }

    private protected override void OnResized()
    {
        foreach (var member in members)
            member.FollowFrame();
        // Comes last because FollowFrame can change the sizes being lined up.
        Arrange();
    }
}
