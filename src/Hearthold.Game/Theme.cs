/*
 * Gives the layouts one shared name for colours and text styles.
 */
namespace Hearthold.Game;

public static class Theme;
