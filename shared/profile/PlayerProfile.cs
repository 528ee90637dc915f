namespace Vantorel.Shared;

/// <summary>Keeps the owned hero's name apart from the battle's hero.</summary>
public static class PlayerProfile
{
    public static class Types
    {
        /// <summary>A hero that the player owns.</summary>
        public sealed class Hero
        {
            [JsonProperty("i")] public int Id { get; set; }
            [JsonProperty("l")] public int Level { get; set; } = 1;
        }
    }
}
