@music NAELI
@scene Glasshouse_Dusk
> The last week of the season. I find Omra in front of the bell jar, not doing anything. I have never seen that before.
  | 계절의 마지막 주. 옴라가 유리 덮개 앞에 아무것도 하지 않고 서 있다. 처음 보는 모습이다.
@cast Omra
Omra sad voice: One of her leaves has turned yellow. | 잎 하나가 노랗게 변했어요.
Me: She only has two. | 두 장밖에 없잖아요.
Omra sad: I've changed the sand. I've boiled the water twice. Nothing has touched her in eleven years, not so much as a speck.
  | 모래도 갈았고 물도 두 번 끓였어요. 11년 동안 티끌 하나 닿은 적이 없다고요.
Omra sigh: I don't know how to try any harder, {0}. | 여기서 어떻게 더 애써야 할지 모르겠어요, {0} 씨.
> Under the pot there is an old label, brown with age. I tilt it to the light.
  | 화분 밑에 누렇게 바랜 이름표가 있다. 빛에 비스듬히 비춰 본다.
Me: “Found at Crook Hollow, in the thick of the heather.” Who boiled her water up there?
  | “굽이골, 헤더 덤불 한복판에서 채집.” 거기서는 누가 물을 끓여 줬을까요?
Omra surprised question: Nobody. It's a bog. It's filthy, and everything grows on top of everything else.
  | 아무도요. 거긴 습지인걸요. 지저분하고, 온갖 게 서로 뒤엉켜 자라는데.
Omra neutral: And she flowered there. | 그런데 거기서는 꽃을 피웠죠.
Omra neutral: Get your boots. | 장화 신어요.
