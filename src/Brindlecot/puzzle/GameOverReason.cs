/*
 * Tells why a game ended; the end screens choose their title from it.
 */
namespace Quenfold;

public enum GameOverReason
{
    GRID_FILLED = 0,
    TIME_OVER = 1,
    BOMB_BLAST = 2,
}
