/*
 * Checks the text form of the profile, a row of fields joined by slashes and shifted by
 * offsetString, and the file that holds it. Some tests take the static pair _state2str and
 * _str2state alone, with Read doing the shift and With replacing one field of a good string.
 * Others go through the file by save, destroy and init, and look at the live Player afterwards.
 * Random inputs come from CsCheck, on one thread because all samples share the one Player.
 */
using System.Text.Json;
using CsCheck;
using static Plonkaroo.Tests.Managers;

namespace Plonkaroo.Tests;

public sealed class StateStringTests : GameTest<Managers>
{
    /// <summary>
    /// Has 30 fields, numbered from 0, and other tests address them by index: 2 holds the gems, 11
    /// the inventory, 13 the stars, 14 the quests and 28 the gifts. A change to the order has to be
    /// carried over to those indexes.
    /// </summary>
    private const string Current =
        "123461/7/42/3/0/12/100/4/200/0/300/5-1/2/31//1/01/1/7/3/5/0/10203/1/0/2/0/5/5-2-10:6-1-20/1234";

    /// <summary>
    /// The serializer skips public fields by default. The counters are value tuples, whose members
    /// are fields, so without this they would be written as empty objects and no difference in them
    /// would be noticed.
    /// </summary>
    private static readonly JsonSerializerOptions Everything = new() { IncludeFields = true };


    [Fact]
    public void A_profile_reads_back_as_it_was_written() => Gen.Int.Sample(
        seed =>
        {
            // The whole profile follows from the one seed, so a failing sample can be repeated
            // from the seed alone.
            var dice = new Random(seed);
            Player.clear();
            for (int level = 0, won = dice.Next(101); level < won; level++)
                Player.unlockStars(level, dice.Next(1, 5));
            foreach (int pack in dice.GetItems([0, 1, 2], dice.Next(6)))
                Player.unlockSkin(Helpers.getSkinId(pack, dice.Next(Global.MAX_SKINS[pack])));
            (Player.gems, Player.goldStars, Player.rateus) = (dice.Next(), dice.Next(), dice.Next(-9, 99));
            (Player.energy, Player.dailyad, Player.welcome) = (dice.Next(40), dice.Next(2), dice.Next(-9, 9));
            (Player.music, Player.tuto_stars) = (seed % 2 == 0, seed % 3 == 0);
            Player.inventory[dice.Next(Global.BOOSTER_COUNT)] = dice.Next(3);
            // Must come before the progress is set, as the goal copied into progress[1] is read
            // from the quests just drawn.
            Player.newQuests();
            (Player.quests.progress[0], Player.quests.progress[1]) = (dice.Next(9), Player.quests.data[1].nb[1]);
            Player.quests.claimed[1] = seed % 5 == 0;
            Player.save(false);
            string before = Describe();

            // Drops the live profile, so that what Describe sees next can only come from the file.
            Player.destroy();
            Player.init();

            Assert.Equal(before, Describe());
        },
        iter: 40,
        threads: 1);

    /// <summary>
    /// The fifth digit of the first field is the version. Fields that an older version lacks get
    /// defaults: without its own field in version 0 the third counter reads 1, lang stays 0 before
    /// version 3, and the build and the inventory stay 0 before version 4.
    /// </summary>
    [Theory]
    [InlineData("12340/7/42/3/12/100/4/200/2/31/1/01/1/7/3/5/1/0/1234", 0, 0, 0)]
    [InlineData("123411/7/42/3/12/100/4/200/0/300/2/31/1/01/1/7/3/5/1/0/1234", 1, 0, 0)]
    [InlineData("123421/7/42/3/12/100/4/200/0/300/2/31/1/01/1/7/3/5/0/1/0/1234", 2, 0, 0)]
    [InlineData("123431/7/42/3/12/100/4/200/0/300/2/31/1/01/1/7/3/5/0/1/0/2/1234", 3, 2, 0)]
    [InlineData("123441/7/42/3/0/12/100/4/200/0/300/5-1/2/31/1/01/1/7/3/5/0/10203/1/0/2/0/1234", 4, 2, 10203)]
    [InlineData("123451/7/42/3/0/12/100/4/200/0/300/5-1/2/31//1/01/1/7/3/5/0/10203/1/0/2/0/1234", 5, 2, 10203)]
    [InlineData(Current, 6, 2, 10203)]
    public void Every_version_reads(string plain, int version, int lang, int build)
    {
        var state = Read(plain)!;

        Assert.Equal((version, 7, 42, 3, 2), (state.version, state.timestamp, state.gems, state.silverStars, state.level));
        Assert.Equal([12, 4, version == 0 ? 1 : 0], state.rechargeables.Select(counter => counter.value));
        Assert.Equal((lang, build, version >= 4 ? 1 : 0), (state.lang, state.flag_build, state.inventory[5]));
        Assert.Equal((1, true, false, 0), (state.skin_selected, state.music, state.sound, state.flag_welcome));
    }

    /// <summary>
    /// The cases cover a version beyond the newest, a version that does not fit the number of
    /// fields, a number too big for an int, an empty number, a slot past the last of six, and lists
    /// or pairs that lack a part. One of them is enough to get null, with no partly read state.
    /// </summary>
    [Theory]
    [InlineData(0, "123471")]
    [InlineData(0, "123441")]
    [InlineData(2, "99999999999")]
    [InlineData(6, "")]
    [InlineData(11, "6-1")]
    [InlineData(11, "5")]
    [InlineData(13, "3.1")]
    [InlineData(14, "1.0-111:1.0-111:1.0-111")]
    [InlineData(14, "1.0:1.0-111:1.0-111:5.5")]
    [InlineData(14, "99999.0-111:1.0-111:1.0-111:5.5")]
    [InlineData(16, "0-")]
    [InlineData(28, "5-2")]
    public void One_bad_field_rejects_the_whole_string(int field, string text) => Assert.Null(Read(With(field, text)));

    /// <summary>
    /// A world has 25 levels and missing ones are filled up, so two digits after a full world give
    /// level 27. A run of 26 digits without a separator spills its last into a second world.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("3333333333333333333333333:21", 2, 27)]
    [InlineData("33333333333333333333333332", 2, 26)]
    [InlineData("3::", 2, 1)]
    public void Stars_fill_whole_worlds(string stars, int worlds, int level)
    {
        var state = Read(With(13, stars))!;

        Assert.Equal((worlds, level), (state.stars_unlocked.Count, state.level));
        Assert.All(state.stars_unlocked, world => Assert.Equal(25, world.Count));
    }

    [Fact]
    public void No_text_in_any_field_makes_the_reader_or_the_writer_throw() =>
        Gen.Select(Gen.Int[0, 29], Gen.String[Gen.Char["0011234959-.:"], 0, 40]).Sample(
            (field, text) =>
            {
                PlayerData._str2state(text);
                new PlayerQuests().decodeString($"1.{text}-111:1-{text}:1-111:{text}");
                // Whatever the reader accepts must also survive being written and read again.
                if (Read(With(field, text)) is { } state)
                    Assert.NotNull(PlayerData._str2state(PlayerData._state2str(state)));
            },
            iter: 5000,
            threads: 1);

    [Fact]
    public void Any_bytes_as_the_file_give_a_fresh_profile_and_are_kept_aside() => Gen.Byte.Array[1, 200].Sample(
        bytes =>
        {
            File.WriteAllBytes(Game.PathOf("data"), bytes);
            Player.destroy();
            Player.init();
            Player.save(false);

            Assert.Equal((Global.GEMS_DEFAULT, 0), (Player.gems, Player.level));
            Assert.Equal(bytes, File.ReadAllBytes(Game.PathOf("data.damaged")));
            // Removes the copy, so the next sample cannot pass on the one left by this sample.
            File.Delete(Game.PathOf("data.damaged"));
        },
        iter: 30,
        threads: 1);

    /// <summary>
    /// The last three parts are the start of the id, its length and a closing number. Reading them
    /// from the end lets the id itself contain the separator, as "A|B" does. A start outside the
    /// text, a length that runs past its end or a closing part that is no number costs only the id:
    /// the 42 gems are still read.
    /// </summary>
    [Theory]
    [InlineData("|0|0|A|B|{0}|3|1", "A|B")]
    [InlineData("|0|0|AB|{0}|2147483647|1", "")]
    [InlineData("|0|0|AB|9999|2|1", "")]
    [InlineData("|0|0|AB|-1|2|1", "")]
    [InlineData("|0|0|AB|{0}|2|x", "")]
    public void The_player_id_is_found_from_the_end_and_a_bad_one_keeps_the_state(string tail, string id)
    {
        string state = Strings.offsetString(3, Current);
        // The id starts five characters after the state, behind "|0|0|".
        Persistent.instance.savePlayerData(state + string.Format(tail, state.Length + 5));
        Player.destroy();
        Player.init();

        Assert.Equal((id, 42), (Player.player_id, Player.gems));
    }

    /// <summary>
    /// _str2state expects shifted text, so the readable fields of the tests are shifted by 3 first.
    /// </summary>
    private static PlayerState? Read(string plain) => PlayerData._str2state(Strings.offsetString(3, plain));

    private static string With(int field, string text) =>
        string.Join('/', Current.Split('/').Select((old, index) => index == field ? text : old));

    /// <summary>
    /// Describes the live profile as one string, so a single comparison covers it all and a failure
    /// shows where the two differ. A new profile value is only covered once it is listed here.
    /// </summary>
    private static string Describe() => JsonSerializer.Serialize(
        new
        {
            Player.gems,
            Player.goldStars,
            Player.rateus,
            Player.welcome,
            Player.music,
            Player.tuto_bits,
            Player.level,
            Player.inventory,
            Player.quests,
            counters = Player.recharges.Select(counter => (counter.value, counter.time)),
            stars = Enumerable.Range(0, 100).Select(Player.getStarsForLevel),
            skins = Enumerable.Range(0, 2011).Where(Player.isSkinUnlocked),
        },
        Everything);
}
