namespace Vantorel.Client;

/// <summary>What the client knows of the content's layout.</summary>
public static class Constants
{
    /// <summary>The indexes of the four scenes; -1 for one that the content lacks.</summary>
    public static class Scenes
    {
        public const string BootstrapName = "0.Bootstrap";
        public const string LoadingName = "1.Loading";
        public const string MetaName = "2.Meta";
        public const string BattleName = "3.Battle";

        public static int Bootstrap => GameLoop.Current.Scenes.IndexOf(BootstrapName);

        public static int Loading => GameLoop.Current.Scenes.IndexOf(LoadingName);

        public static int Meta => GameLoop.Current.Scenes.IndexOf(MetaName);

        public static int Battle => GameLoop.Current.Scenes.IndexOf(BattleName);
    }
}
