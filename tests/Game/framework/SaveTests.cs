/*
 * Runs the whole life of a save through a real game and real files: writing, closing, loading,
 * refusing damage, falling back on the backup and coping with a failing disk. A typical test
 * changes GameData, calls Reopen with an action that tampers with the file in between, and then
 * looks at Manager.isInit and the loaded counters. Edited makes validly encrypted saves with
 * altered contents. Saves land through a writer, so Written has to come before a file is read or
 * compared. A directory placed at a ".tmp" path makes writing that file fail until it is deleted.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Ryn.Tests;

public class SaveTests : GameTest
{
    private readonly string path;

    /// <summary>
    /// The base constructor has entered the game by now, so MyCharacter is set.
    /// </summary>
    public SaveTests() => path = SaveFiles.PathOf(GameData.MyCharacter);

    /// <summary>
    /// Looked up at each use, so that no test holds on to the manager from before a Reopen.
    /// </summary>
    private static GameManager Manager => GameManager.Instance;

    [Fact]
    public void ClosingTheWindowKeepsEveryCounter()
    {
        var counters = GameData.RTData;
        var next = 11;
        // Gives the fields different numbers, so that a lost or swapped one shows, and marks
        // arrays in their last place, where a shortened one would lose it. The boxed int is
        // widened to long or float by reflection; a bool or byte field would throw here.
        foreach (var field in typeof(RunTimeData).GetFields().Where(field => !field.IsStatic))
        {
            if (field.GetValue(counters) is Array array)
                array.SetValue(next++, array.Length - 1);
            else if (field.FieldType.IsPrimitive)
                field.SetValue(counters, next++);
        }

        (counters.Money, counters.GodMoney, counters.Exp, GameData.PetId, GameData.EquipId) = (5_000_000_000, 7, 1.5f, 8, 9);
        // The counters are compared as one text, which covers all that is written of them. Five
        // billion is beyond an int, so money cut to 32 bits on its way would show.
        var (before, name) = (JsonCodec.Write(counters), GameData.playerData.Name);
        Reopen();
        Assert.Equal(before, JsonCodec.Write(GameData.RTData));
        Assert.Equal((8, 9, name), (GameData.PetId, GameData.EquipId, GameData.playerData.Name));
    }

    [Fact]
    public void AnEmptyFileIsANewGame()
    {
        GameData.RTData.Fame = 5;
        // There is no backup in this test, so the blank file leads straight to a new game without
        // a question.
        Reopen(() => File.WriteAllText(path, "\n"));
        var player = GameData.playerData;
        Assert.Equal((0, GameData.MyCharacter.IconId + 9990), (GameData.RTData.Fame, player.Id));
        Assert.Equal(player.Id, App.Settings.GetInt("PlayerId"));
        Assert.Equal((24, 3), (player.Hatchs.Count, player.Hatchs.Count(slot => slot.IsUnlocked)));
    }

    [Theory]
    [InlineData("one line")]
    [InlineData("no line break")]
    [InlineData("padded")]
    [InlineData("wrapped")]
    public void ASaveLoadsHoweverItsLinesAreLaidOut(string layout)
    {
        GameData.RTData.Fame = 42;
        GameManager.Save();
        Written();
        // Trimmed to the bare text, so that each layout adds only its own white space.
        var sealedText = File.ReadAllText(path).Trim();
        Reopen(() => File.WriteAllText(path, layout switch
        {
            "no line break" => sealedText,
            "padded" => $"  \t{sealedText} \r\n\n",
            "wrapped" => string.Join("\r\n", sealedText.Chunk(76).Select(line => new string(line))),
            _ => sealedText + "\n",
        }));
        Assert.True(Manager.isInit);
        Assert.Equal(42, GameData.RTData.Fame);
    }

    [Fact]
    public void AnOlderSaveLoadsWithWhatItHas()
    {
        // Stands for a save from before a member existed and before an array grew. The missing
        // HerbData gets its defaults, with a RodId of -1, and the two house levels are filled up
        // with zeros to five.
        var older = Edited(save =>
        {
            save["Player"]!.AsObject().Remove("HerbData");
            save["ExtraData"]!["HouseLevel"] = new JsonArray(4, 2);
        });
        Reopen(() => File.WriteAllText(path, older));
        Assert.Equal([4, 2, 0, 0, 0], GameData.RTData.HouseLevel);
        Assert.Equal(-1, GameData.playerData.HerbData.RodId);
    }

    [Theory]
    [InlineData("garbage", "存档已损坏")]
    [InlineData("cut short", "存档已损坏")]
    [InlineData("no player", "存档已损坏")]
    [InlineData("long array", "存档已损坏")]
    [InlineData("foreign", "存档身份识别错误！")]
    public void ARejectedSaveIsNeverWrittenOver(string fault, string notice)
    {
        // The long array has six places where the counters have five. The foreign save carries
        // level 50, so that a value taken over before the refusal would be noticed below.
        var content = fault switch
        {
            "cut short" => EncryptHelper.Encrypt(Manager.GetSaveStr())[..256],
            "no player" => Edited(save => save["Player"] = null),
            "long array" => Edited(save => save["ExtraData"]!["HouseLevel"] = new JsonArray(1, 2, 3, 4, 5, 6)),
            "foreign" => Edited(save => (save["Id"], save["Player"]!["Level"]) = (-7, 50)),
            _ => "不是存档",
        };
        var uploaded = "";
        Reopen(() =>
        {
            // Read after the old game has closed and before the new one loads, so that anything
            // sent while closing is already in it.
            uploaded = ServerRecord();
            File.WriteAllText(path, content);
        });
        Assert.True(game.Sees(notice));
        // Seventy seconds are enough for the regular saves of both the main file and the backup to
        // come due, and neither may happen here.
        game.Run(70, frameTime: 1);
        GameManager.Save();
        Assert.False(Manager.isInit);
        Assert.NotEqual(50, GameData.RTData.Level);
        LeaveByTheOnlyWayOut();
        Assert.Equal(content, File.ReadAllText(path));
        Assert.False(File.Exists(Manager.FullSavePath(true)));
        Assert.Equal(uploaded, ServerRecord());
    }

    [Fact]
    public void ASaveOfALaterVersionIsToldAsSuchAndNeitherPlayNorTheBackupWritesOverIt()
    {
        // A sound backup must exist, or the refusal to repair from it at the end would prove
        // nothing.
        Manager.SaveSave();
        Written();
        var backupPath = Manager.FullSavePath(true);
        var backup = File.ReadAllText(backupPath);

        // A later version may have added members, lengthened arrays of counters and more, which this one cannot tell from damage.
        var later = Edited(save =>
        {
            save["Version"] = GameData.Version + 1;
            save["Player"]!["Mounts"] = new JsonArray("踏雪");
            save["ExtraData"]!["HouseLevel"]!.AsArray().Add(3);
        });
        // The sixth house level would count as damage in a save of this version, so the version
        // has to be judged before the contents.
        Reopen(() => File.WriteAllText(path, later));
        Assert.True(game.Sees("这份存档来自更新版本的游戏"));
        Assert.False(game.Sees("存档已损坏"));
        game.Run(70, frameTime: 1);
        GameManager.Save();
        Manager.SaveSave();
        Assert.False(Manager.isInit);
        LeaveByTheOnlyWayOut();

        // Reopen would go on into the game scene, but the repair button is on the screen that
        // follows the login.
        game.Restart();
        game.LogIn();
        game.Click("修复存档");
        game.Click("确定");
        Assert.True(game.Sees("存档不能用备份覆盖"));
        Assert.Equal((later, backup), (File.ReadAllText(path), File.ReadAllText(backupPath)));
    }

    /// <summary>Saves that read well but hold what no play can produce, or less than every character has from its creation on.</summary>
    private static readonly Dictionary<string, Action<JsonObject, JsonNode, JsonNode>> Damages = new()
    {
        ["no player"] = (save, _, _) => save.Remove("Player"),
        ["empty player"] = (save, _, _) => save["Player"] = new JsonObject(),
        ["no counters"] = (save, _, _) => save.Remove("ExtraData"),
        ["empty counters"] = (save, _, _) => save["ExtraData"] = new JsonObject(),
        ["null counters"] = (save, _, _) => save["ExtraData"] = null,
        ["nameless"] = (_, player, _) => player["Name"] = " ",
        ["no identity"] = (_, player, _) => player.AsObject().Remove("Id"),
        ["nowhere"] = (_, player, _) => player.AsObject().Remove("NowScene"),
        ["null bag"] = (_, player, _) => player["ItemBack"] = null,
        ["null fishing"] = (_, player, _) => player["FishData"] = null,
        ["null hatching slot"] = (_, player, _) => player["Hatchs"]![0] = null,
        ["hatching slots gone"] = (_, player, _) => player["Hatchs"] = new JsonArray(),
        ["nobody in the world"] = (_, player, _) => player["SceneNpc"] = new JsonObject(),
        ["no shop stocks"] = (_, player, _) => player["Trades"] = new JsonObject(),
        ["ad views cut short"] = (_, player, _) => player["AdNum"] = new JsonArray(5, 5),
        ["hatching slots of the wrong kind"] = (_, player, _) => player["Hatchs"] = new JsonObject(),
        ["a level in words"] = (_, player, _) => player["Level"] = "八十六",
        ["a count in words"] = (_, player, _) => player["ItemBack"]!["Slots"]![0]!["Num"] = "一",
        ["a technique level in words"] = (_, player, _) => player["GongFas"] = new JsonArray(new JsonObject { ["From"] = 1, ["To"] = "九" }),
        ["a standing beyond reach"] = (_, player, _) => player["SceneNpc"]!["小岚"]!["Good"] = "99999999999",
        ["money gone"] = (_, _, counters) => counters.AsObject().Remove("Money"),
        ["statistics gone"] = (_, _, counters) => counters.AsObject().Remove("Statistics"),
        ["null statistics"] = (_, _, counters) => counters["Statistics"] = null,
        ["empty talents"] = (_, _, counters) => counters["TalentLevel"] = new JsonArray(),
        ["null among the counters"] = (_, _, counters) => counters["ManyNum"]![3] = null,
        ["NaN"] = (_, _, counters) => counters["Exp"] = "NaN",
        ["infinity"] = (_, player, _) => player["SceneNpc"]!["小岚"]!["Hp"] = "Infinity",
        ["overflow"] = (_, _, counters) => counters["Statistics"]![2] = 1e39,
    };

    /// <summary>
    /// Takes its cases from the keys, so a new entry in Damages is tested without further work.
    /// </summary>
    public static TheoryData<string> Impossible => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(Impossible))]
    public void AnImpossibleSaveOffersItsBackupAndNothingIsWrittenOverEither(string fault)
    {
        GameData.RTData.Fame = 42;
        Manager.SaveSave();
        Written();
        var backup = File.ReadAllText(Manager.FullSavePath(true));
        // Player and ExtraData are looked up before the damage is done, so an entry can change
        // what is inside them or remove them whole.
        var damaged = Edited(save => Damages[fault](save.AsObject(), save["Player"]!, save["ExtraData"]!));
        var uploaded = "";
        Reopen(() =>
        {
            uploaded = ServerRecord();
            File.WriteAllText(path, damaged);
        });
        Assert.True(game.Sees("存档已损坏"));
        // Declining the backup must leave the game stopped, with the save, the backup and the
        // server's record as they were.
        game.Click("取消");
        game.Run(70, frameTime: 1);
        Assert.False(Manager.isInit);
        LeaveByTheOnlyWayOut();
        Assert.Equal((damaged, backup, uploaded), (File.ReadAllText(path), File.ReadAllText(Manager.FullSavePath(true)), ServerRecord()));

        Reopen();
        game.Click("确定");
        Assert.Equal((true, 42), (Manager.isInit, GameData.RTData.Fame));
        // Accepting the backup first puts the damaged save aside under a numbered name, so nothing
        // is lost by the choice.
        Assert.Equal(damaged, File.ReadAllText(path + ".damaged1"));
    }

    [Theory]
    [InlineData("确定", 42)]
    [InlineData("取消", 0)]
    public void AnEmptiedSaveOffersItsBackupBeforeANewGame(string answer, int fame)
    {
        GameData.RTData.Fame = 42;
        Manager.SaveSave();
        Reopen(() => File.WriteAllText(path, ""));
        // With a sound backup at hand an empty file is not taken for a new game until the player
        // has answered.
        Assert.False(Manager.isInit);
        game.Click(answer);
        Assert.Equal((true, fame), (Manager.isInit, GameData.RTData.Fame));
    }

    [Fact]
    public void StartingOverFromAnEmptySaveKeepsTheOldBackupAsideEvenWhenTheDiskRefusesAtFirst()
    {
        GameData.RTData.Fame = 42;
        Manager.SaveSave();
        Written();
        var backup = File.ReadAllText(Manager.FullSavePath(true));
        var aside = Manager.FullSavePath(true) + ".old1";
        Reopen(() => File.WriteAllText(path, ""));
        Assert.True(game.Sees("备份会另存在存档目录中"));

        // Blocks the copy that is to keep the old backup. The first refusal therefore ends in a
        // failure notice and no game, and the question stays open to be answered again.
        var obstacle = Directory.CreateDirectory(aside + ".tmp");
        game.Click("取消");
        Assert.True(game.Sees("保存失败"));
        Assert.False(Manager.isInit);
        obstacle.Delete();
        game.Click("取消");
        Assert.True(Manager.isInit);

        // Long enough for the new game to write its own backup over the old one, which by then
        // must be safe under the ".old1" name.
        game.Run(70, frameTime: 1);
        Written();
        Assert.Equal(0, SaveFiles.Load(Manager.FullSavePath(true), out _)!.ExtraData.Fame);
        Assert.Equal(backup, File.ReadAllText(aside));
    }

    /// <summary>
    /// Neither text is a sound backup, so no question is asked and the game starts at once. Even
    /// so, the old file must be moved aside before the first new backup takes its place.
    /// </summary>
    [Theory]
    [InlineData("no save", "备份")]
    [InlineData("empty save", "坏了的备份")]
    public void ANewGameThatAsksNothingStillKeepsTheBackupAside(string save, string backup)
    {
        var backupPath = Manager.FullSavePath(true);
        Reopen(() =>
        {
            File.WriteAllText(backupPath, backup);
            if (save is "no save")
                File.Delete(path);
            else
                File.WriteAllText(path, "");
        });
        Assert.True(Manager.isInit);
        game.Run(70, frameTime: 1);
        Written();
        Assert.True(SaveFiles.IsSound(backupPath, GameData.MyCharacter.Id));
        Assert.Equal(backup, File.ReadAllText(backupPath + ".old1"));
    }

    [Fact]
    public void ASaveCutOrGarbledAnywhereIsNeverTakenForSound()
    {
        var sound = EncryptHelper.Encrypt(Manager.GetSaveStr());
        // The fixed seed gives the same places on each run, so a failure can be repeated.
        var random = new Random(1);
        for (var trial = 0; trial < 150; trial++)
        {
            var at = random.Next(1, sound.Length - 4);
            // One copy is cut at the place and one has a single letter exchanged. An A becomes B
            // and anything else A, so the letter really changes.
            foreach (var damaged in new[] { sound[..at], sound[..at] + (sound[at] == 'A' ? 'B' : 'A') + sound[(at + 1)..] })
            {
                File.WriteAllText(path, damaged);
                Assert.False(SaveFiles.IsSound(path, GameData.MyCharacter.Id), $"Damage at {at} went unnoticed.");
            }
        }
    }

    [Fact]
    public void CheckingABackupLeavesTheRunningCounters()
    {
        Manager.SaveSave();
        Written();
        (GameData.playerData.Level, GameData.playerData.Tp) = (30, 17);
        // The backup holds the level and Tp from before they were changed, so a check that loaded
        // it into the running game would bring the old values back.
        Assert.True(SaveFiles.HasSoundBackup(GameData.MyCharacter));
        Assert.Equal((30, 17), (GameData.playerData.Level, GameData.playerData.Tp));
    }

    [Fact]
    public void AnOldSaveIsKeptUntilItIsMovedAndSavingGoesOn()
    {
        var (key, old) = (GameManager.OldPath(), Edited(save => save["ExtraData"]!["Fame"] = 77));
        App.Settings.SetString(key, old);
        // With the new file blocked the move fails, so the game must not start and the old entry
        // must stay in the settings. Once the way is free the entry goes, and the raised Fame
        // shows that later saves reach the file.
        var obstacle = Directory.CreateDirectory(path + ".tmp");
        Reopen();
        Assert.False(Manager.isInit);
        Assert.True(App.Settings.HasKey(key));

        obstacle.Delete();
        Reopen();
        Assert.False(App.Settings.HasKey(key));
        GameData.RTData.Fame++;
        Reopen();
        Assert.Equal(78, GameData.RTData.Fame);
    }

    [Fact]
    public void AnInstalledSaveOutlastsTheTickAndQuitting()
    {
        var text = Manager.GetSaveStr();
        // From here on the running game must not save over the installed text, neither at its
        // regular time nor when quitting.
        Manager.SaveGame(text, true);
        game.Run(4);
        App.Quit();
        Assert.Equal(text, Manager.GetSave());
    }

    [Fact]
    public void AnInstalledSaveIsNotWrittenOverWhenTheDiskRecovers()
    {
        game.WritesInBackground = true;
        GameData.RTData.Fame = 77;
        // The text to install holds 77 while the running game goes on with 5, so the number loaded
        // at the end tells which of the two reached the disk.
        var installed = Manager.GetSaveStr();
        GameData.RTData.Fame = 5;
        var obstacle = Directory.CreateDirectory(path + ".tmp");
        game.RunUntil(() => game.Sees("保存失败"), limit: 10, frameTime: 1);
        Written();
        obstacle.Delete();

        // The backup lands, and the game hears of it, with the main save still failing, only as the other save is installed.
        Manager.SaveSave();
        Written();
        Assert.True(Manager.SaveGame(installed, true));
        Reopen();
        // A late retry of the failed save would have left 5 here.
        Assert.Equal(77, GameData.RTData.Fame);
    }

    [Theory]
    [InlineData(".json.tmp")]
    [InlineData("_Back.json.tmp")]
    public void AFailingDiskIsAlertedOncePerOutageAndShownUntilItRecovers(string blocked)
    {
        for (var outage = 1; outage <= 2; outage++)
        {
            // Replacing the ending gives the temporary name of the main save or of its backup, so
            // an outage of either is covered.
            var obstacle = Directory.CreateDirectory(path[..^".json".Length] + blocked);
            game.Run(70, frameTime: 0.5f);
            Settled();
            // Many saves fail within the seventy seconds, yet the count grows by one per outage: 1
            // after the first, 2 after the second.
            Assert.Equal(outage, game.Messages.Count(message => message.Contains("保存失败")));
            Assert.True(game.Sees("保存失败"), "The alert has gone, and the warning with it.");
            obstacle.Delete();
            game.Run(4);
            Settled();
            Assert.False(game.Sees("保存失败"));
        }
    }

    [Theory]
    [InlineData("重试", 42)]
    [InlineData("仍然退出", 7)]
    public void ClosingWhileTheSaveFailsAsksFirst(string answer, int fame)
    {
        GameData.RTData.Fame = 7;
        // Lets a regular save put 7 on the disk, which is what remains if the player leaves
        // without saving.
        game.Run(4);
        Written();
        var obstacle = Directory.CreateDirectory(path + ".tmp");
        GameData.RTData.Fame = 42;
        game.CloseWindow();
        game.Click("重试");
        Assert.False(App.HasQuit);
        // Retrying in vain must ask again with one dialog, not pile a second one on the first.
        Assert.Single(game.Shown<UIBase>(), panel => panel.Node.Find("Content")?.Get<Text>().Plain.Contains("进度将会丢失") == true);

        obstacle.Delete();
        // With the disk free again a retry writes 42 and quits, while leaving anyway quits without
        // writing and keeps 7.
        game.Click(answer);
        Assert.True(App.HasQuit);
        Reopen();
        Assert.Equal(fame, GameData.RTData.Fame);
    }

    [Fact]
    public void SavesWrittenBehindTheFramesReportBackAndAreAllOnTheDiskAfterClosing()
    {
        game.WritesInBackground = true;
        var obstacle = Directory.CreateDirectory(path + ".tmp");
        game.RunUntil(() => game.Sees("保存失败"));
        obstacle.Delete();
        game.RunUntil(() => !game.Sees("保存失败"));

        GameData.RTData.Fame = 42;
        // No wait for the writer comes before this, since closing has to bring the pending saves
        // to the disk by itself.
        game.CloseWindow();
        Assert.True(App.HasQuit);
        Reopen();
        Assert.Equal(42, GameData.RTData.Fame);
    }

    [Fact]
    public void ClosingWithASoundDiskAsksNothing()
    {
        GameData.RTData.Fame = 42;
        game.CloseWindow();
        Assert.True(App.HasQuit);
        Reopen();
        Assert.Equal(42, GameData.RTData.Fame);
    }

    [Fact]
    public void ThePictureOfALateGameIsWrittenAsTheGameItselfWouldBe()
    {
        LateSave.Fill(game, pieces: 600);
        var json = Manager.GetSaveStr();
        // Three ways of writing the same save must agree to the letter: the plain serializer, the
        // manager's text and the snapshot's bytes.
        Assert.Equal(JsonCodec.Write(Manager.MySave), json);
        Assert.Equal(json, Encoding.UTF8.GetString(JsonSnapshot.Take(Manager.MySave).ToUtf8Bytes()));

        // The next saves write the untouched pieces from what the last one wrote, and what the player did in between anew.
        var (pieces, rows) = (GameData.playerData.EquipBack.Slots, GameData.playerData.ItemBack.Slots);
        // The plays change a piece in place, deep inside it, or shift its neighbours by removing
        // and inserting, and also touch item rows and a pet, so text reused for the wrong piece
        // would show.
        foreach (var play in new Action[]
        {
            () => pieces[5].ActionLock(),
            () => pieces[7].EnhanceEquip(true, 1),
            () => pieces[8].Set[0] = "无",
            () => pieces.RemoveAt(9),
            () => pieces.Insert(0, pieces[^1].DeepCopy()),
            () => rows[3].ChangeNum(2),
            () => GameData.playerData.Pets[0].Energy -= 1,
        })
        {
            // Saving before the play leaves that play as the only difference from the last written
            // state.
            GameManager.Save();
            Written();
            play();
            GameManager.Save();
            Written();
            // The file, put together partly from earlier text, is held against a save written
            // whole.
            Assert.Equal(Manager.GetSaveStr(), SaveFiles.Read(path));
        }
    }

    [Fact]
    public void AFigureBeyondReachIsNeverWrittenAndTheLastGoodSaveStillLoads()
    {
        GameData.RTData.Fame = 42;
        Manager.SaveSave();
        GameManager.Save();
        Written();
        var (save, backup) = (File.ReadAllText(path), File.ReadAllText(Manager.FullSavePath(true)));

        // JSON has no number for infinity, so writing fails with a JsonException before either
        // file is touched.
        GameData.RTData.Statistics[0] = float.PositiveInfinity;
        var failures = game.Provoke(() =>
        {
            game.Run(70, frameTime: 1);
            Written();
            game.Step();
            Assert.Throws<JsonException>(Manager.GetSaveStr);
        });
        Assert.NotEmpty(failures);
        Assert.All(failures, failure => Assert.IsType<JsonException>(failure));
        Assert.True(game.Sees("保存失败"));
        Assert.Equal((save, backup), (File.ReadAllText(path), File.ReadAllText(Manager.FullSavePath(true))));

        // The infinite figure is still in the counters when the game closes, so saving can fail
        // once more on the way out.
        game.Provoke(() => Reopen());
        Assert.Equal((true, 42), (Manager.isInit, GameData.RTData.Fame));
    }

    /// <summary>
    /// The id becomes part of the save's path. Separators, a drive colon or an empty id must
    /// therefore stop the start before a file is looked for.
    /// </summary>
    [Theory]
    [InlineData("../u1")]
    [InlineData("a\\b")]
    [InlineData("C:u1")]
    [InlineData("")]
    public void AUserIdThatCouldChangeThePathStopsTheStart(string objectId)
    {
        // Set after the login, which would otherwise fill in the account's own id.
        Reopen(() => GameData.userData.objectId = objectId);
        Assert.False(Manager.isInit);
        Assert.True(game.Sees("账号信息异常"));
    }

    [Fact]
    public void StartUpTakesItsFramesAtOnceAndTheRunningGameRestsBetweenFrames()
    {
        var character = GameData.MyCharacter;
        // The steps of Reopen are written out here, so that the frames of the loading can be
        // watched one by one.
        game.Restart();
        game.LogIn();
        GameData.MyCharacter = character;
        Stage.LoadScene(Boot.GameScene);
        var hurried = new List<bool>();
        for (var frame = 0; frame < 60 && !Manager.isInit; frame++)
        {
            game.Settle();
            hurried.Add(Stage.IsHurried);
        }

        game.Run(5);
        hurried.Add(Stage.IsHurried);
        // Loading takes 35 frames, hurried in all but the last, in which the game has started. The
        // second false is the look after five seconds of play. A change in the number of loading
        // steps changes the 34.
        Assert.Equal([.. Enumerable.Repeat(true, 34), false, false], hurried);
    }

    [Fact]
    public void AFailingStepAfterLoadingIsLoggedAndTheGameStarts()
    {
        // An unfinished JSON array makes a step after the loading fail. The save itself is sound,
        // so the failure is logged and the game starts all the same.
        var failures = game.Provoke(() => Reopen(() => GameData.userData.Characters = "["));
        Assert.True(Manager.isInit);
        Assert.IsType<System.Text.Json.JsonException>(Assert.Single(failures));
        Assert.Contains(game.DebugLines, line => line.Contains("JsonException"));
    }

    [Theory]
    [InlineData("new game")]
    [InlineData("load")]
    [InlineData("backup")]
    public void AStartThatFailsStopsTheGameInTheOpen(string start)
    {
        GameManager.Save();
        Manager.SaveSave();
        Written();
        // For the backup case the main file is to be unreadable, so that the game offers the
        // backup. The other two cases keep the text just written.
        var before = start is "backup" ? "坏" : File.ReadAllText(path);
        var failures = game.Provoke(() =>
        {
            Reopen(() =>
            {
                if (start is "new game")
                    File.Delete(path);
                if (start is "backup")
                    File.WriteAllText(path, before);
                // The listener is added after the restart and throws once the save has been read,
                // which makes the start itself fail rather than the loading.
                EventManager.AddEventListener(EventCode.EVENT_START, _ => throw new InvalidOperationException("坏了"));
            });
            if (start is "backup")
                game.Click("确定");
        });
        Assert.Equal("坏了", Assert.Single(failures).Message);
        Assert.True(game.Sees("进入游戏时出错"));
        var backup = File.ReadAllText(Manager.FullSavePath(true));
        game.Run(70, frameTime: 1);
        GameManager.Save();
        Assert.False(Manager.isInit);
        LeaveByTheOnlyWayOut();
        // A failed new game leaves no file behind, a failed start from the backup leaves the
        // restored text, and a failed load leaves the save as it was.
        Assert.Equal(start is "new game" ? null : start is "backup" ? backup : before, File.Exists(path) ? File.ReadAllText(path) : null);
        Assert.Equal(backup, File.ReadAllText(Manager.FullSavePath(true)));
    }

    /// <summary>Waits for the writer, which in the program lands the saves a moment after the frame that made them.</summary>
    private static void Written() => Assert.True(App.Writes.Drain(TimeSpan.FromSeconds(10)));

    /// <summary>The frames outrun the disk here, so they wait for what was handed over, and the game takes the news in a frame.</summary>
    private void Settled()
    {
        // The first round lands the pending saves and lets the game hear of them. That frame may
        // hand over another save, which the second round lands and reports in turn.
        Written();
        game.Step();
        Written();
        game.Step();
    }

    /// <summary>A start that cannot go on offers one button, and it closes the game.</summary>
    private void LeaveByTheOnlyWayOut()
    {
        Assert.False(game.CanClick("取消"));
        game.Click("退出游戏");
        Assert.True(App.HasQuit);
    }

    /// <summary>What the server has heard of the character: its figures, its last play and its cloud save.</summary>
    private string ServerRecord()
    {
        // Without pooling the database file is let go as soon as the connection is disposed, so it
        // does not stay open beside the server's own use.
        using var db = new SqliteConnection($"Data Source={Path.Combine(game.ServerFolder, "server.db")};Pooling=false");
        // In SQLite joining text with a null gives null, so a character without a cloud save gets
        // an empty string instead of losing its whole row. No rows at all give null, which becomes
        // empty text.
        return db.ExecuteScalar<string>("""
            SELECT group_concat(c.LastPlayTime || c.Level || c.BattleNum || c.Money || a.Characters || coalesce(s.Save, ''))
            FROM Characters c JOIN Accounts a ON a.Id = c.AccountId LEFT JOIN Saves s ON s.CharacterId = c.Id
            """) ?? "";
    }

    private static string Edited(Action<JsonNode> edit)
    {
        // Works on the JSON tree rather than on the save's classes, so that it can hold what those
        // would not allow, such as missing members or words for numbers.
        var save = JsonNode.Parse(Manager.GetSaveStr())!;
        edit(save);
        // Encrypted properly again, so that the damage passes the decryption and has to be found
        // by the checks of the contents.
        return EncryptHelper.Encrypt(save.ToJsonString());
    }

    /// <summary>Closes the game and enters it again with the same character, whether or not it then starts.</summary>
    private void Reopen(Action? meanwhile = null)
    {
        // Kept from before the restart and put back after the login, so that the same save is
        // opened.
        var character = GameData.MyCharacter;
        game.Restart();
        game.LogIn();
        GameData.MyCharacter = character;
        // Runs when the old game has closed and the new one has not yet read the save, the only
        // moment when a changed file is neither written over nor missed.
        meanwhile?.Invoke();
        game.LoadGameScene();
    }
}
