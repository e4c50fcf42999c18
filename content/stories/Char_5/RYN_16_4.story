@music NAELI
@scene Village_Day
> At ten to eight there is nobody at the bus stop but us. On the bench, with no note, is a cake.
  | 7시 50분, 정류장에는 우리뿐이다. 벤치 위에 쪽지도 없이 케이크가 놓여 있다.
@cast Ryn
Ryn sigh voice: They're behind that wall, aren't they. I can see Pella's leaf.
  | 다들 저 담 뒤에 있지. 펠라 잎이 보여.
Me: They said they wouldn't come out unless you wanted. | 네가 원하지 않으면 안 나오겠대.
Ryn sad: Twenty-two times I've done this. You look at the road, not the people. It's over by the first bend.
  | 스물두 번 해 봤어. 사람 말고 길을 보는 거야. 첫 모퉁이를 돌면 끝나.
> She is looking straight at me. The bus comes round the church.
  | 그녀는 나를 똑바로 보고 있다. 버스가 교회를 돌아 들어온다.
@choice
* give 10: Tell her plainly that you want her to stay | 남아 줬으면 좋겠다고 솔직하게 말한다
  Ryn shy: People say “You must come back some time.” Nobody's ever said it in the present tense.
    | 다들 “언제 또 와”라고 하지. 그걸 현재형으로 말한 사람은 없었어.
* take 10: Take the compass that she presses on you | 그녀가 쥐여 주는 나침반을 받는다
  Ryn shy: It's no use to me. It's supposed to point north, and I keep checking it against here.
    | 나한텐 쓸모없어. 북쪽을 가리켜야 하는데, 자꾸 여기를 기준으로 보게 돼.
@end
@sound DOOR
> The door folds open. She has never missed a bus in her life, and she doesn't miss this one.
  | 문이 접히며 열린다. 그녀는 평생 버스를 놓친 적이 없고, 이번에도 놓치지 않는다.
@cast
> I watch it all the way to the first bend. She is facing backwards.
  | 버스가 첫 모퉁이에 닿을 때까지 지켜보았다. 그녀는 뒤를 보고 앉아 있었다.
