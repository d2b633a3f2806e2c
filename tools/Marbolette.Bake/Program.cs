/*
 * Bakes the sections named after the two folder arguments, or all of them if none is named, in the
 * order of the array. The exit code is 2 for too few arguments, 1 when a BakeException ends the
 * run, and 0 otherwise.
 */
using Marbolette.Bake.Baking;
using Marbolette.Bake.Catalogue;
using Marbolette.Bake.Masks;
using Marbolette.Bake.Pictures;
using Marbolette.Bake.Sounds;
using Marbolette.Bake.Tables;

if (args is not [var repository, var folder, .. var only])
{
    Console.Error.WriteLine("usage: Marbolette.Bake REPOSITORY OUTPUT [SECTION...]");
    return 2;
}

ISection[] sections =
    [new MaskSection(), new TableSection(), new SoundSection(), new PictureSection(), new CatalogueSection(repository)];
var oven = new Oven(repository, folder, Console.Out);
try
{
    foreach (var section in sections.Where(section => only.Length == 0 || only.Contains(section.Name)))
        oven.Bake(section);
    return 0;
}
catch (BakeException fault)
{
    // In this form the build shows the line as an error.
    Console.Error.WriteLine($"bake : error : {fault.Message}");
    return 1;
}
