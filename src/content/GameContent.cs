namespace Zephrana.Content;

public static class GameContent;
