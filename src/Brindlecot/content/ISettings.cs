namespace Brindlecot.Content;

/// <summary>A settings record that can say what is wrong with it.</summary>
public interface ISettings
{
    /// <summary>One line per bad field, naming it; empty when the record is sound.</summary>
    IEnumerable<string> Problems();
}
