namespace Brindlecot.Rewards;

/// <summary>One card of the reward-box deck: its name says what it pays ("item", "gold" or "dia"), its weight how often.</summary>
public sealed class Card
{
    public Card(string name, int weight)
    {
        this.name = name;
        this.weight = weight;
    }

    public Card(Card other) : this(other.name, other.weight) { }

    public string name { get; set; }
    public int weight { get; set; }
}
