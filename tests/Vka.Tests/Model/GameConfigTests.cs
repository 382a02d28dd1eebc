/*
 * Checks how a save database's file name is put together from a user id and a save point id, first
 * through the static function and then through the static session values.
 */
using Vka.Model;

namespace Vka.Tests.Model;

public class GameConfigTests
{
    [Theory]
    [InlineData("", "3f2504e0-4f89-11d3-9a0c-0305e82c3301", "main__3f2504e0-4f89-11d3-9a0c-0305e82c3301.db")]
    [InlineData("u1", "p2", "main_u1_p2.db")]
    public void DatabaseName(string user, string point, string expected) =>
        Assert.Equal(expected, GameConfig.GetDatabaseName(user, point));

    /// <summary>
    /// An empty user still keeps its separator, so save point "abc" gives "main__abc.db" with two
    /// underscores.
    /// </summary>
    [Fact]
    public void SessionDatabaseIsMainDbWithoutASavePoint()
    {
        // Both values are static, so finally puts them back even when an assertion fails;
        // otherwise later tests would inherit them.
        string savedUser = GameConfig.UserGUID, savedPoint = GameConfig.SavePointGUID;
        try
        {
            GameConfig.UserGUID = "";
            GameConfig.SavePointGUID = "";
            Assert.Equal("main.db", GameConfig.SessionDatabaseName);
            GameConfig.SavePointGUID = "abc";
            Assert.Equal("main__abc.db", GameConfig.SessionDatabaseName);
        }
        finally
        {
            GameConfig.UserGUID = savedUser;
            GameConfig.SavePointGUID = savedPoint;
        }
    }
}
