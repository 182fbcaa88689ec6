// Builds the game's text database from the files of the texts folder.
using System.Security.Cryptography;
using System.Text;
using Aerolune.Game.Foundation;
using Microsoft.Data.Sqlite;

if (args is not [var folder, var output])
{
    Console.Error.WriteLine("Usage: Aerolune.TextTable TEXTS_FOLDER OUTPUT_FILE");
    return 2;
}

var sources = new TextSources(folder);
foreach (var (file, problem) in sources.Problems) Console.WriteLine($"{Path.Combine(folder, file)}: warning TEXT1: {problem}");

var rows = sources.Rows
    .Select(row => Localization.Columns.Skip(1).Select(column => row.Value.GetValueOrDefault(column).Text ?? "").Prepend(row.Key).ToList())
    .ToList();

// The game compares this stamp with its working copy's, so changed texts reach a player without a new version number.
var edition = BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\0', rows.SelectMany(row => row)))));

using var database = new SqliteConnection("Data Source=:memory:");
database.Open();
Run($"CREATE TABLE Localization ({string.Join(", ", Localization.Columns.Select(column => $"{column} TEXT"))}, PRIMARY KEY (key))");
foreach (var row in rows) Run($"INSERT INTO Localization VALUES ({string.Join(", ", row.Select((_, i) => $"?{i + 1}"))})", row);
Run($"PRAGMA user_version = {edition & int.MaxValue}");

var temporary = output + ".tmp";
File.Delete(temporary);
Run("VACUUM INTO ?1", temporary);
File.Move(temporary, output, overwrite: true);
return 0;

void Run(string statement, params IEnumerable<string> values)
{
    using var command = new SqliteCommand(statement, database);
    foreach (var (index, value) in values.Index()) command.Parameters.AddWithValue($"?{index + 1}", value);
    command.ExecuteNonQuery();
}
