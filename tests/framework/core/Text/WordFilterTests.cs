/*
 * Pins two word filters side by side, a tree and a list, by giving them the same words and text
 * and comparing what they mask.
 */
namespace Velkor.Tests;

public class WordFilterTests
{
    /// <summary>
    /// Matches do not overlap, so "aaa" keeps its last letter. After "abcd" fails, the search must
    /// resume one letter later to find "bc".
    /// </summary>
    [Theory]
    [InlineData("abc,ab", "xabcx", "x**cx", "x***x")]
    [InlineData("aa", "aaa", "**a", "**a")]
    [InlineData("abd", "abcabd", "abc***", "abc***")]
    [InlineData("abcd,bc", "xabc", "xa**", "xa**")]
    [InlineData("Ab,", "ab", "ab", "ab")]
    [InlineData(" ab ", "abab", "abab", "****")]
    public void The_tree_masks_the_shortest_word_and_the_list_the_first(string words, string text, string byTree, string byList)
    {
        var tree = new DFAMaskWorder(words.Split(','));
        var list = new MaskWorder(words.Split(','));

        Assert.Equal((byTree, byList), (tree.Replace(text), list.Replace(text)));
        Assert.Equal(byTree != text, tree.Search(text));
        // The two Search methods answer in opposite senses: the tree returns true when a word is
        // found, the list when none is.
        Assert.Equal(byList == text, list.Search(text));
    }
}
