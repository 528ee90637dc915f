/*
 * Registers a name and a tooltip for each ability, in English and Russian, under one key made of
 * the hero and the ability's slot. Register calls its local function Add once for each ability,
 * and Add sends the names to one area of the registry and the tooltips to another. Placeholders
 * are numbered separately for each ability, and both languages must give a number the same
 * meaning, though they may place it differently in the sentence. Ranges and some durations are
 * written out as plain words or digits, so they do not follow a change in the game's numbers.
 */
namespace Vantorel.Content;

/// <summary>The names and descriptions of the abilities. <see cref="TooltipTexts"/> says which number each placeholder gets.</summary>
internal static class AbilityTexts
{
    /// <summary>
    /// The words around a placeholder are inflected for the value expected there. English "{1}
    /// round" fits only 1. In Russian "раунд" goes with 1, "раунда" with 2 to 4 and "раундов" with
    /// 5 or more, so a new balance value may need new wording in both languages.
    /// </summary>
    public static void Register(ContentRegistry content)
    {
        // The percent sign belongs to the text, so the value must come as a whole percentage: 30
        // for 30%, not 0.3.
        Add("Petal.Passive", "Last Bloom", "Последний цвет",
            "When a wound leaves Petal below {0}% health, she becomes invulnerable for {1} round.",
            "Когда после удара у Петал остаётся меньше {0}% здоровья, она неуязвима {1} раунд.");
        // The radius of 4 cells is typed into both languages, while the count, damage and healing
        // are filled in.
        Add("Petal.L1", "Wildflowers", "Дикие цветы",
            "Plants {0} flowers within 4 cells. Each round a flower deals {1} damage to enemies and heals allies by {2} around it.",
            "Сажает {0} цветка в пределах 4 клеток. Каждый раунд цветок наносит {1} урона врагам и возвращает {2} здоровья союзникам "
            + "рядом.");
        Add("Petal.L2", "Healing Pollen", "Целебная пыльца",
            "Heals an ally within 4 cells by {0}, and shields them from {1} damage for {2} rounds.",
            "Возвращает {0} здоровья союзнику в пределах 4 клеток и на {2} раунда даёт щит от {1} урона.");
        // The last sentence is a rule of play, not decoration: the roots grow around flowers that
        // Wildflowers has planted, so without flowers there is nothing for them to grow from.
        Add("Petal.N1", "Tangling Roots", "Цепкие корни",
            "Roots burst out around each of Petal's flowers, and hold enemies in place for {0} round. Plant the flowers first.",
            "Вокруг каждого цветка Петал вырастают корни и удерживают врагов на месте {0} раунд. Сначала посадите цветы.");
        // The drain has no placeholder. It is told as a third of {0}, so a hit of 30 would mean 10
        // each round, and the wording must change if that ratio does.
        Add("Petal.N2", "Thirsty Vine", "Жадная лоза",
            "Deals {0} damage to an enemy within 4 cells. For {1} rounds the vine drains a third as much each round, and heals Petal.",
            "Наносит {0} урона врагу в пределах 4 клеток. Ещё {1} раунда лоза вытягивает по трети этого урона и лечит Петал.");
        // The duration is {2} although it comes first in the sentence; {0} is the healing and {1}
        // the damage. Long lines are split with +, and the space before the closing quote keeps
        // the words apart.
        Add("Petal.Ult", "Tree of Life", "Древо жизни",
            "Grows a tree within 3 cells. For {2} rounds it heals allies by {0} and deals {1} damage to enemies up to 2 cells from "
            + "it.",
            "Растит дерево в пределах 3 клеток. {2} раунда оно возвращает {0} здоровья союзникам и наносит {1} урона врагам на 2 "
            + "клетки вокруг.");

        // Names two other abilities, Ghostfire and Shadow Lunge. If either is renamed below, this
        // text has to follow in both languages.
        Add("Blink.Passive", "Backstab", "Удар исподтишка",
            "After Ghostfire or Shadow Lunge, Blink stabs the weakest enemy beside him for {0} damage.",
            "После Призрачного огня или Теневого выпада Блинк наносит {0} урона самому слабому врагу рядом.");
        // Takes no numbers at all. The range is fixed in the text, and the second sentence covers
        // the other kind of target, a free cell.
        Add("Blink.L1", "Portal", "Портал",
            "Brings an enemy within 4 cells to Blink's side. Aimed at a free cell, it takes Blink there instead.",
            "Переносит к Блинку врага в пределах 4 клеток. Если выбрать свободную клетку, туда перенесётся сам Блинк.");
        Add("Blink.L2", "Vanish", "Исчезновение",
            "Blink turns invisible until the next round ends. His next heavy ability reveals him, and deals {0}% more damage.",
            "Блинк невидим до конца следующего раунда. Ближайшее тяжёлое умение раскроет его и нанесёт на {0}% больше урона.");
        Add("Blink.N1", "Ghostfire", "Призрачный огонь",
            "Deals {0} damage to enemies in an area within 3 cells, and leaves blue fire there for {1} rounds.",
            "Наносит {0} урона врагам в области в пределах 3 клеток и оставляет там синее пламя на {1} раунда.");
        // The placeholders run {0}, {3}, {1}, {2}: damage, duration, cells lost and the percentage
        // of damage lost. The Russian text keeps the same meanings.
        Add("Blink.N2", "Shadow Lunge", "Теневой выпад",
            "Jumps to an enemy within 4 cells and deals {0} damage. For {3} round the enemy walks {1} cell less and deals {2}% less "
            + "damage.",
            "Прыгает к врагу в пределах 4 клеток и наносит {0} урона. На {3} раунд враг замедлен на {1} клетку и бьёт на {2}% "
            + "слабее.");
        // The strikes are those of the passive, so their damage is not repeated here. English
        // gives the passive's name, while Russian only echoes it with "бьёт исподтишка".
        Add("Blink.Ult", "Blade Dance", "Танец клинков",
            "Blink teleports {0} times among the enemies within 4 cells, strikes with Backstab each time, and returns.",
            "Блинк {0} раза переносится к врагам в пределах 4 клеток, каждый раз бьёт исподтишка и возвращается.");

        Add("Morkus.Passive", "Boiler Burst", "Взрыв котла",
            "When Morkus is slain, his boiler blows up and deals {0} damage to the enemies beside him.",
            "Когда Моркус гибнет, его котёл взрывается и наносит {0} урона врагам рядом.");
        // Says that enemies take damage without saying how much, so {0}, the duration, is the only
        // number needed.
        Add("Morkus.L1", "Toxic Fumes", "Едкие пары",
            "Poisons an area within 4 cells for {0} rounds. Enemies who enter it or stay there take damage every round.",
            "Отравляет область в пределах 4 клеток на {0} раунда. Враги, попавшие в неё, каждый раунд получают урон.");
        // Here {1} is the damage of one spider, not of all together, and {2} is the longest chase.
        // "Пауков" fits counts of 5 or more.
        Add("Morkus.L2", "Clockwork Spiders", "Заводные пауки",
            "Drops {0} spiders near the enemies. They give chase for up to {2} rounds, and each bursts for {1} damage.",
            "Сбрасывает {0} пауков рядом с врагами. Они гонятся за целью до {2} раундов и взрываются, нанося по {1} урона.");
        Add("Morkus.N1", "Grappling Hook", "Крюк",
            "Deals {0} damage to an enemy within 4 cells, and pulls them {1} cells closer. Whoever is dragged over a hole falls.",
            "Наносит {0} урона врагу в пределах 4 клеток и подтягивает его на {1} клетки. Оказавшись над пропастью, враг падает.");
        Add("Morkus.N2", "Sticky Bomb", "Липкая бомба",
            "Sticks a bomb to an enemy within 4 cells. When the next round ends, it deals {0} damage to them and to enemies beside "
            + "them.",
            "Цепляет бомбу к врагу в пределах 4 клеток. В конце следующего раунда она нанесёт {0} урона ему и врагам рядом.");
        // The three rounds are spelled out as a word in both languages, so a change of the
        // duration must be made here by hand.
        Add("Morkus.Ult", "Full Steam", "Полный пар",
            "For three rounds Morkus's heavy abilities strike before anyone moves. It works at once, and he can still use another "
            + "ability.",
            "Три раунда тяжёлые умения Моркуса срабатывают до перемещений. Действует сразу, и можно выбрать ещё одно умение.");

        // Works as a pair with Wildfire, which lights this powder. The name stands in both texts,
        // in Russian in the genitive, "Пожара", so a rename needs the right case too.
        Add("Ashton.Passive", "Powder Trail", "Пороховой след",
            "Ashton leaves powder on the cells he walks off. It lies there for {0} rounds, waiting for Wildfire.",
            "Эштон оставляет порох на клетках, с которых уходит. Порох лежит {0} раунда и ждёт Пожара.");
        Add("Ashton.L1", "Hot Lead", "Горячий свинец",
            "Brands an enemy within 5 cells. For {0} rounds the wound deals {1} damage each round.",
            "Ранит врага в пределах 5 клеток. {0} раунда рана наносит по {1} урона.");
        // The duration is given in words, as this round and the next; only the percentage is
        // filled in.
        Add("Ashton.L2", "Dead to Rights", "На мушке",
            "Marks an enemy within 5 cells, who takes {0}% more damage in this round and the next.",
            "Помечает врага в пределах 5 клеток. В этом и следующем раунде он получает на {0}% больше урона.");
        Add("Ashton.N1", "Rifle Shot", "Меткий выстрел",
            "Deals {0} damage to an enemy within 5 cells.",
            "Наносит {0} урона врагу в пределах 5 клеток.");
        // The languages order the numbers differently: English has {1} cells and then {2} rounds,
        // Russian the rounds first. This works because placeholders go by number and not by
        // position.
        Add("Ashton.N2", "Ricochet", "Рикошет",
            "Shoots an enemy within 4 cells, and the bullet bounces on to others nearby. Each takes {0} damage, and walks {1} cell "
            + "less for {2} round.",
            "Стреляет во врага в пределах 4 клеток, и пуля отскакивает в соседних. Каждый получает {0} урона и {2} раунд проходит на "
            + "{1} клетку меньше.");
        Add("Ashton.Ult", "Wildfire", "Пожар",
            "Sets an area within 5 cells and all of Ashton's powder alight for {1} rounds. Burning enemies take {0} damage each "
            + "round.",
            "Поджигает область в пределах 5 клеток и весь порох Эштона на {1} раунда. Горящие враги получают {0} урона за раунд.");

        Add("Regulus.Passive", "Lion's Roar", "Львиный рык",
            "After taking {0} hits, Regulus roars at the end of the round, and pushes the enemies beside him {1} cells away.",
            "Получив {0} удара, Регулус рычит в конце раунда и отбрасывает врагов рядом на {1} клетки.");
        Add("Regulus.L1", "Guardian's Oath", "Клятва стража",
            "For {0} rounds Regulus takes {1}% of the damage dealt to his allies in their place.",
            "{0} раунда Регулус принимает на себя {1}% урона, который наносят его союзникам.");
        // The reverse of Guardian's Oath above: here {0} is the percentage and {1} the rounds,
        // while there {0} is the rounds and {1} the percentage. Copying a phrase between the two
        // would swap the values.
        Add("Regulus.L2", "Mirror Shield", "Зеркальный щит",
            "For {1} rounds Regulus reflects {0}% of each hero's blow back at the attacker.",
            "{1} раунда Регулус возвращает атакующему герою {0}% полученного урона.");
        // The healing is {0} and the damage {1}, unlike most attacks here, which have their damage
        // first.
        Add("Regulus.N1", "Sun Strike", "Солнечный удар",
            "Deals {1} damage to an enemy within 3 cells, and heals Regulus by {0}.",
            "Наносит {1} урона врагу в пределах 3 клеток и возвращает Регулусу {0} здоровья.");
        Add("Regulus.N2", "Lion's Leap", "Львиный прыжок",
            "Leaps at an enemy within 3 cells, deals {0} damage and stuns them for {1} round.",
            "Прыгает на врага в пределах 3 клеток, наносит {0} урона и оглушает на {1} раунд.");
        Add("Regulus.Ult", "Sunquake", "Гнев солнца",
            "Deals {0} damage to enemies up to 2 cells from Regulus. The cells under them crack, and burn for {1} rounds.",
            "Наносит {0} урона врагам на 2 клетки вокруг Регулуса. Клетки под ними трескаются и горят {1} раунда.");

        // Rift is named as the exception, so this text depends on the name given to Azur.Ult
        // below.
        Add("Azur.Passive", "Clear Mind", "Ясный разум",
            "Each of Azur's abilities, except Rift, has a {0}% chance to need no cooldown.",
            "С вероятностью {0}% любое умение Азура, кроме Разлома, не уходит на перезарядку.");
        Add("Azur.L1", "Crystal Mine", "Кристальная мина",
            "Lays a mine within 4 cells for {0} rounds. It deals {1} damage to an enemy who comes near, and stuns them.",
            "Ставит мину в пределах 4 клеток на {0} раунда. Подошедший враг получит {1} урона и будет оглушён.");
        // {3} is the distance from which the bonus damage {1} and the lock for {2} rounds apply.
        // Closer targets take only {0}.
        Add("Azur.L2", "Ice Lance", "Ледяное копьё",
            "Deals {0} damage to an enemy within 5 cells. From {3} cells or more it deals another {1}, and locks their heavy "
            + "abilities for {2} round.",
            "Наносит {0} урона врагу в пределах 5 клеток. С {3} клеток и дальше наносит ещё {1} и блокирует тяжёлые умения на {2} "
            + "раунд.");
        // {0} is the damage of a cast and {1} the ceiling it grows towards. The step between casts
        // is not told.
        Add("Azur.N1", "Shard Bolt", "Осколок",
            "Deals {0} damage to an enemy within 4 cells. Each cast hits harder than the last, up to {1}.",
            "Наносит {0} урона врагу в пределах 4 клеток. С каждым применением урон растёт, вплоть до {1}.");
        // Covers three targets in one text: {0} is for an enemy, {2} and {3} for an ally, {1} for
        // the trap on an empty cell. English speaks of less damage taken and Russian of armour,
        // with the same percentage.
        Add("Azur.N2", "Frost Wave", "Морозная волна",
            "Reaches any cell. An enemy takes {0} damage; an ally takes {2}% less for {3} rounds. On an empty cell it leaves a trap "
            + "that deals {1}.",
            "Достаёт до любой клетки. Враг получает {0} урона, союзник — {2}% брони на {3} раунда. На пустой клетке остаётся ловушка "
            + "на {1} урона.");
        Add("Azur.Ult", "Rift", "Разлом",
            "Banishes an enemy within 4 cells until the next round ends. Their fall deals {0} damage to them and to enemies beside "
            + "them.",
            "Изгоняет врага в пределах 4 клеток до конца следующего раунда. Падение наносит {0} урона ему и врагам рядом.");

        // All five arguments are strings, so the compiler will not notice a swap. The order is
        // key, both names, then both tooltips, with English before Russian each time.
        void Add(string key, string englishName, string russianName, string english, string russian)
        {
            // One key serves both areas, which keeps a name and its tooltip from drifting apart.
            content.Texts(Area.AbilityNames, (key, englishName, russianName));
            content.Texts(Area.AbilityTooltips, (key, english, russian));
        }
    }
}
