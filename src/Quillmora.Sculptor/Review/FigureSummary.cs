/*
 * Prints a figure's start pose, bones, clips, skins, sliders and props as plain text to the writer
 * it is given. Bones are indented by how their index ranges nest, and labels are gathered into one
 * line per folder by a shared local function.
 */
using Quillmora.App.Core;
using Quillmora.App.Figures;

namespace Quillmora.Sculptor.Review;

/// <summary>A figure's definition in a few lines, for whoever writes its recipe.</summary>
public static class FigureSummary
{
    public static void Write(FigureDescription figure, TextWriter output)
    {
        output.WriteLine($"{figure.Name} ({figure.Slug}), package {figure.Package}, origin \"{figure.Origin}\"");
        // A start clip index outside the list prints empty quotes instead of throwing.
        output.WriteLine($"Start: offset {figure.Stage.Offset}, rotation {figure.Stage.Rotation}, "
            + $"\"{figure.Clips.ElementAtOrDefault(figure.StartClip)?.Label}\" at {figure.StartFrame}");
        output.WriteLine("Bones: name \"label\" object..marker (aligned horizontal vertical)");
        foreach (var bone in figure.Bones)
        {
            // Depth is the number of bones whose range strictly encloses this one's object index.
            // A bone at 5, with others spanning 2..9 and 3..7, has depth 2 and is indented by
            // three spaces. It is counted afresh for each bone, so the list need not be sorted for
            // it.
            var depth = figure.Bones.Count(other => other.ObjectIndex < bone.ObjectIndex && bone.ObjectIndex < other.ColliderIndex);
            var place = bone.IsFoundByName ? "" : $" {bone.ObjectIndex}..{bone.ColliderIndex}";
            var kind = bone.JointType switch
            {
                Constants.JointType_Lever => $" hinge {bone.JointAxis}",
                Constants.JointType_Distance => $" slide {bone.JointAxis}",
                _ => "",
            };
            var codes = $"({bone.Aligned} {bone.Horizontal} {bone.Vertical})";
            output.WriteLine($"{new string(' ', depth + 1)}{bone.Name} \"{bone.Label}\"{place} {codes}{kind}");
        }

        WriteFolders("Clips", figure.Clips.Select(clip => (clip.Folder, clip.Label)));
        foreach (var option in figure.SkinOptions)
        {
            output.WriteLine($"Skins \"{option.Title}\" ({option.MaterialPrefix}): {string.Join(", ", option.Labels)}");
            foreach (var row in option.Rows)
            {
                output.WriteLine($" {row.Renderer}: {string.Join(' ', row.Skins.Select(skin => skin.Slug))}");
            }
        }

        WriteFolders("Sliders", figure.Sliders.Select(slider => (slider.Folder, slider.Label)));
        // Props are given an empty folder, so they all share one line.
        WriteFolders("Props", figure.Props.Select(prop => ("", $"{prop.Label} {prop.ObjectIndex}..{prop.ColliderIndex}")));

        void WriteFolders(string title, IEnumerable<(string Folder, string Label)> entries)
        {
            // Grouping joins a folder's entries even where they are not adjacent, in order of
            // first appearance; an empty list prints nothing.
            foreach (var folder in entries.GroupBy(entry => entry.Folder, entry => entry.Label))
            {
                // Trimming drops the space left after the title when the folder is empty.
                output.WriteLine($"{$"{title} {folder.Key}".TrimEnd()}: {string.Join(", ", folder)}");
            }
        }
    }
}
