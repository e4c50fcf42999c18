@music LUME
@scene Moor_Night
> The note said, “Ten o'clock, behind the compost. Wear nothing interesting.” She has hung a bedsheet between two poles.
  | 쪽지에는 “열 시, 퇴비장 뒤. 재미없는 옷을 입고 올 것”이라고 적혀 있었다. 그녀는 장대 사이에 침대보를 걸어 놓았다.
@cast Lume
Lume smile voice: Now we light the lantern, and we're very boring, and they come.
  | 이제 등불을 켜고, 아주 지루하게 있으면 와요.
> For a while, nothing. Then the sheet begins to flower: green, rust, silver, one like a scrap of birch.
  | 한동안은 아무 일도 없다. 그러다 천 위에 꽃이 피기 시작한다. 초록, 적갈색, 은빛, 자작나무 껍질 같은 것까지.
Me: I thought moths were brown. | 나방은 다 갈색인 줄 알았어요.
Lume neutral: People only meet the ones who got lost in the bathroom. Nobody's at their best there.
  | 사람들은 욕실에서 길 잃은 애들만 만나니까요. 거기선 누구나 볼품없죠.
Lume smile sparkle: That's a Rosy Footman. That's a Merveille du Jour. And that one's called the Uncertain.
  | 얘는 주홍테불나방, 얘는 이끼무늬밤나방. 그리고 쟤는 별명이 '글쎄나방'이에요.
Me: Really? | 정말요?
Lume laugh: We think so. | 글쎄요.
Lume serene: They do half the pollinating on this moor. In the morning everyone thanks the butterflies.
  | 이 고원의 꽃가루 절반은 얘들이 옮겨요. 아침이 되면 다들 나비한테 고마워하지만요.
> She says it without any bitterness. A moth settles on her hair clip, and she holds her head still for it.
  | 원망하는 기색은 조금도 없다. 나방 한 마리가 머리핀에 내려앉자, 그녀는 고개를 가만히 멈춰 준다.
