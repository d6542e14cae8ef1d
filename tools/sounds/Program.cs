/*
 * Renders the recipes of every table under the given folder to Ogg files beside that table, then
 * deletes the .ogg files there that no recipe names.
 */
using Pelanware.Sounds;

if (args is not [var root] || !Directory.Exists(root))
{
    Console.Error.WriteLine("Give the folder that holds the recipes.");
    return 2;
}

try
{
    // ToList parses all the tables first, so a malformed row ends the run before any file is
    // written or deleted.
    var recipes =
        Directory.EnumerateFiles(root, Recipe.TableName, SearchOption.AllDirectories).SelectMany(Recipe.ReadTable).ToList();
    if (recipes.GroupBy(recipe => recipe.Key).FirstOrDefault(same => same.Count() > 1) is { } twice)
        throw new FormatException($"{twice.Key} has more than one recipe.");
    foreach (var recipe in recipes)
        Write(recipe.File, OggFile.Encode(Mixer.Render(recipe)));
    foreach (var stale in Directory.GetFiles(root, "*.ogg", SearchOption.AllDirectories)
        .Except(recipes.Select(recipe => recipe.File)))
        File.Delete(stale);
    return 0;
}
catch (FormatException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

static void Write(string file, byte[] bytes)
{
    // An unchanged clip is neither rewritten nor reported.
    if (File.Exists(file) && File.ReadAllBytes(file).SequenceEqual(bytes))
        return;
    File.WriteAllBytes(file, bytes);
    Console.WriteLine($"{file}: {bytes.Length} bytes");
}
