using System.Text.Json.Nodes;

namespace Grimlet.Tools;

/// <summary>Reads and tampers with what a driven game keeps on disk.</summary>
public static class SavedGame
{
    extension(GameDriver game)
    {
        public string PreferencesPath => Path.Combine(game.DataDir, "preferences.json");

        /// <summary>Restarts with the preferences file edited.</summary>
        public void RestartWith(Action<JsonNode> edit) => game.Restart(() =>
        {
            var preferences = JsonNode.Parse(File.ReadAllText(game.PreferencesPath))!;
            edit(preferences);
            File.WriteAllText(game.PreferencesPath, preferences.ToJsonString());
        });

        public void RestartWithRecord(Action<JsonNode> edit) => game.RestartWith(preferences =>
        {
            var record = JsonNode.Parse((string)preferences["strings"]!["GameData"]!)!;
            edit(record);
            preferences["strings"]!["GameData"] = record.ToJsonString();
        });

        /// <summary>Touches the title and waits for the loader to go.</summary>
        public void LeaveTitle()
        {
            game.WaitUntil(() => Scenes.FindAll<InitDirector>().Single().canTouch);
            game.Tap("TouchToStart");
            game.WaitUntil(() => !Scenes.FindAll<LoadingScreenInit>().Any());
        }

        /// <summary>Goes to the menu as a new profile that has the tutorial behind it.</summary>
        public void StartInMenu(Action? atTitle = null)
        {
            game.RestartWith(preferences => preferences["floats"]!["TUTORIAL"] = 1);
            atTitle?.Invoke();
            game.LeaveTitle();
        }

        public List<(string Name, JsonObject Parameters)> Events() =>
        [
            .. File.ReadLines(Path.Combine(game.DataDir, LocalAnalytics.FileName))
                .Select(line => JsonNode.Parse(line)!)
                .Select(line => ((string)line["event"]!, line["parameters"]!.AsObject())),
        ];
    }
}
