namespace Lagoon.Workbench;

/// <summary>Every gallery entry opens, draws, and plays on for a while without an error.</summary>
sealed class GalleryCheck : ICheck
{
    public void Run(Report report)
    {
        foreach (var entry in Gallery.Entries)
        {
            report.Play(entry.Name, game =>
            {
                entry.Script(game);
                game.Draw();
                game.Run(seconds: 2);
            });
        }
    }
}
