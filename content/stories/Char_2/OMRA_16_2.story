@music PEACE
@scene Moor_Day
@sound WIND
@cast Omra:plain
Omra smile voice: Do you know, I haven't been further than the gate since spring? It's much bigger than it looks through the glass.
  | 그거 알아요? 봄 이후로 대문 밖에 나온 게 처음이에요. 유리 너머로 볼 때보다 훨씬 넓네요.
> She has packed a trowel, a lens, lunch for two and a spare lunch. I carry the pack. It is as big as she is.
  | 그녀는 모종삽과 돋보기, 도시락 둘에 예비 도시락까지 챙겼다. 배낭은 내가 멨다. 그녀 몸집만 하다.
Omra surprised: Look at this heather. Nobody prunes it, nobody sings to it. The nerve!
  | 이 헤더 좀 봐요. 다듬어 주는 사람도, 노래해 주는 사람도 없는데. 뻔뻔하기도 하지!
> The path ends at a stream with one wobbling stone in the middle.
  | 길은 개울에서 끊긴다. 한가운데에 흔들리는 디딤돌이 하나뿐이다.
@choice
* give 10: Cross first and hold out your hand | 먼저 건너가 손을 내민다
  Omra shy: I could do it by myself. I'd like that noted. ...Don't let go.
    | 혼자서도 건널 수 있어요. 그건 적어 두세요. ...놓지 마요.
* take 10: Wobble, and let her steady you | 휘청거리다 그녀의 부축을 받는다
  Omra laugh: I've got you! And now you've got me. I can't tell who's holding up whom.
    | 잡았어요! 이젠 당신이 절 잡고 있네요. 누가 누굴 받치는 건지 모르겠어요.
@end
> We reach the far bank with one wet foot each. | 우리는 한 발씩 사이좋게 적시고 건너편에 닿았다.
Omra smile: Crook Hollow. Well, Duchess, let's see what you've been homesick for.
  | 굽이골이에요. 자, 공작부인이 뭘 그리워했는지 볼까요.
