namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>The rule of one location-list badge: a request to show an inactive badge shows it; the first request to
/// hide a visible badge in its lifetime is swallowed, every later one hides it. A new entry's badge thus survives
/// the first opening of the location list and goes at the second.</summary>
public sealed class LocationBadgeState
{
    private bool _firstOpened;

    public bool Visible { get; private set; }

    /// <summary>Applies a request and answers whether the badge shows afterwards.</summary>
    public bool Request(bool status)
    {
        if (status == Visible)
        {
            return Visible;
        }

        if (status)
        {
            Visible = true;
        }
        else if (!_firstOpened)
        {
            _firstOpened = true;
        }
        else
        {
            Visible = false;
        }

        return Visible;
    }
}
