namespace Brindlecot.Shell;

/// <summary>Which of the two modes is on screen.</summary>
public enum GameType
{
    Main = 0,
    Hexa = 1,
}
