/*
 * Gives orders to a player that is never opened here, and checks that the music name and volume
 * read back and that stopping clears the name.
 */
using Xiangqi.Desktop.Audio;

namespace Xiangqi.Desktop.Tests.Audio;

public class RaylibAudioPlayerTests
{
    [Fact]
    public void UntilItOpens_ThePlayerOnlyRemembersTheMusicAskedFor()
    {
        var player = new RaylibAudioPlayer(new RaylibAudioDevice(_ => null));

        player.PlayMusic("music");
        player.PlaySound("video/drum5");
        player.MusicVolume = 0.5f;
        Assert.Equal(("music", 0.5f), (player.CurrentMusic, player.MusicVolume));

        player.StopMusic();
        Assert.Null(player.CurrentMusic);
    }
}
