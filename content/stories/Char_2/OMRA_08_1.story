@music GENERAL_ALT
@scene Glasshouse_Day
> By the eighth week my mint has conquered row ten. From behind it comes a very small sneeze.
  | 8주 차, 내 민트는 10번 줄까지 점령했다. 그 너머에서 아주 작은 재채기 소리가 난다.
@cast Omra
Omra smile sweat voice: That was the begonia. | 베고니아가 그런 거예요.
Me: You're very pink. | 얼굴이 많이 빨간데요.
Omra smile: It's the light through the geraniums. Now, I must just water these boots.
  | 제라늄에 비친 빛 때문이에요. 자, 이 장화에 물을 줘야겠어요.
@cast Omra Pella
Pella point voice: Omra is thirty-nine degrees. That is ideal for germinating peppers.
  | 옴라의 체온은 39도예요. 고추 싹 틔우기에 딱 좋아요.
Omra cross: I have not had a day in bed for eleven years, and I don't intend...
  | 저는 11년 동안 하루도 앓아누운 적이 없고, 앞으로도 그럴...
@sound CRASH
@screen Shaking 0.4
@cast Omra
> She sways, and steps into a tray of compost, quite gracefully. | 그녀가 휘청하더니 퇴비 상자에 발을 들인다. 제법 우아하게.
Omra sigh: I'm checking it for drainage. | 물 빠짐을 확인하는 중이에요.
Me: What would you do with a plant that looked like you? | 지금 옴라 씨 같은 식물이 있으면 어떻게 하실 거예요?
Omra sad: Somewhere dim, plenty of water, and no fuss for a week. Oh, that was a low trick.
  | 그늘에 두고, 물을 넉넉히 주고, 일주일은 가만히 둬야죠. 아, 방금 건 비겁했어요.
