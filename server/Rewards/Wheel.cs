namespace Tallyon.Server;

/// <summary>A spin draws a prize, the report of its end pays it, and a video then pays it once more.</summary>
sealed class Wheel
{
    public Stock Spins { get; init; } = new();
    public int? Unpaid { get; set; }
    public int? Doublable { get; set; }

    public object Spin(Turn turn)
    {
        var terms = turn.Operation.Wheel;
        Refuse.Unless(Spins.TryTake(terms.Spins, turn.Now), "No spins left");
        Settle(turn);

        var index = 0;
        for (var roll = turn.Random.Next(terms.Sectors.Sum(sector => sector.Weight)); roll >= terms.Sectors[index].Weight; index++)
            roll -= terms.Sectors[index].Weight;
        Unpaid = terms.Sectors[index].Credits;
        return new { award_index = index };
    }

    public void Finish(Turn turn)
    {
        var prize = Unpaid ?? throw new RefusedException("No spin is under way");
        Settle(turn);
        Doublable = prize;
    }

    public object Double(Turn turn)
    {
        turn.Wallet.Post(Currency.Credits, Doublable ?? throw new RefusedException("No spin to double"), "Wheel bonus");
        Doublable = null;

        // The wheel shows its doubled prize itself; credits in this answer would read as a video chest's.
        return new { name = "" };
    }

    /// <summary>Closes the last spin, paying its prize if the game never reported its end.</summary>
    public void Settle(Turn turn)
    {
        if (Unpaid is { } prize)
            turn.Wallet.Post(Currency.Credits, prize, "Lucky wheel");
        Unpaid = Doublable = null;
    }
}
