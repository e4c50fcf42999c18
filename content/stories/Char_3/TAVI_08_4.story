@music NAELI
@scene Lake_Dusk
> I find her at the end of the jetty, tightening it. | 그녀는 나루터 끝에서 나루터를 조이고 있었다.
@cast Tavi:plain
Tavi sad voice: Go on, say it. Worst engineer in the world. | 말해. 세계 최악의 엔지니어라고.
Me: I only wanted to ask why. | 그냥 이유가 궁금해서.
Tavi neutral: There's six of us at home. A clever one, a pretty one, a funny one, twins. When I was seven I mended the toaster.
  | 우리 집은 육 남매야. 똑똑한 애, 예쁜 애, 웃긴 애, 쌍둥이. 난 일곱 살 때 토스터를 고쳤어.
Tavi smile: And the whole table looked at me. “Oh, Tavi's the handy one.” I was so chuffed to be a one.
  | 그랬더니 온 식구가 날 보는 거야. “타비는 손재주 좋은 애구나.” 나도 무슨 애가 된 게 너무 좋았어.
Tavi sad: But you don't visit a spanner, do you? You get it out, and then you put it back in the drawer.
  | 근데 스패너를 보러 놀러 가는 사람은 없잖아. 필요할 때 꺼내고, 끝나면 서랍에 넣지.
@choice
* give 10: List what you like about her, tools aside | 공구와 상관없는 그녀의 좋은 점을 꼽는다
  Tavi shy: The way I do the noises? That's not a feature, that's a fault. ...What was the fourth one again?
    | 효과음 내는 게 좋다고? 그건 기능이 아니라 결함인데. ...네 번째 게 뭐였다고?
* take 10: Show your season ticket and claim your visit | 정기권을 내밀고 오늘 몫을 달라고 한다
  Tavi shy: You've still got it. It's gone all soft. You've been keeping it in your pocket, you daft thing.
    | 아직 갖고 있었네. 다 해졌잖아. 맨날 주머니에 넣고 다녔구나, 바보.
@end
Me: The others stayed away because they thought you'd earned a rest. Omra put up a sign.
  | 다들 네가 좀 쉬어야 한다고 일부러 안 간 거야. 옴라 씨가 안내문까지 붙였어.
Tavi surprised silence: That was kindness? It felt exactly like the drawer. | 그게 배려였어? 느낌은 딱 서랍이던데.
